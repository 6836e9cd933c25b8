/*
 * Maps owners to their buff containers and, once activated and not paused, updates the containers
 * on each OnUpdate. The containers add and remove their own entries as they are created and
 * disposed. Pause keeps the buffs and stops their time, while Deactivate disposes of them.
 */
using System.Diagnostics.CodeAnalysis;

namespace Turretry;

/// <summary>Knows every owner's buff container and ages the buffs. While it rests, buffs can still be added and summed.</summary>
public sealed class BuffSystem : SceneSingleton<BuffSystem>
{
    static readonly WorldLocal<Dictionary<object, BuffContainer>> containers = new(() => []);

    public bool isActivated { get; private set; }
    public bool isPausing { get; private set; }

    internal static Dictionary<object, BuffContainer> allBuffContainerDictionary => containers.Value;

    public static bool TryGetBuffContainer(object owner, [NotNullWhen(true)] out BuffContainer? container) =>
        allBuffContainerDictionary.TryGetValue(owner, out container);

    /// <summary>
    /// Throws for an owner without a container; TryGetBuffContainer is the one that copes with
    /// that.
    /// </summary>
    public static BuffContainer GetBuffContainer(object owner) => allBuffContainerDictionary[owner];

    public static void ClearAllBuffContainer()
    {
        // Walks a copy, because each Dispose removes its entry from the dictionary.
        foreach (BuffContainer container in allBuffContainerDictionary.Values.ToArray()) container.Dispose();
    }

    public void Activate() => (isActivated, isPausing) = (true, false);

    public void Pause() => isPausing = true;

    public void Resume() => isPausing = false;

    public void Deactivate()
    {
        isActivated = isPausing = false;
        ClearAllBuffContainer();
    }

    /// <summary>
    /// Ends active and unpaused, with the earlier buffs gone.
    /// </summary>
    public void ReBoot()
    {
        Deactivate();
        Activate();
    }

    protected override void OnUpdate()
    {
        if (!isActivated || isPausing) return;
        // Walks the dictionary itself, so nothing reached from a container's Update may register a
        // new owner: adding an entry makes the loop throw.
        foreach (BuffContainer container in allBuffContainerDictionary.Values) container.Update(GlobalTimer.deltaTime);
    }
}
