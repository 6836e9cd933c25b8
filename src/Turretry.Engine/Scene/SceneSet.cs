using System.Runtime.InteropServices;

namespace Turretry.Engine;

/// <summary>The live scene's root objects, and the scenes that can be loaded in its place.</summary>
public sealed class SceneSet
{
    readonly List<SceneObject> roots = [];
    readonly List<Func<IEnumerable<SceneObject>>> builders = [];
    SceneObject? holder;
    int? pending;

    public ReadOnlySpan<SceneObject> Roots => CollectionsMarshal.AsSpan(roots);

    /// <summary>The index of the scene loaded last, or -1.</summary>
    public int LoadedIndex { get; private set; } = -1;

    /// <summary>Adds a scene, given as a builder of its root objects, and returns its index.</summary>
    public int Register(Func<IEnumerable<SceneObject>> buildRoots)
    {
        builders.Add(buildRoots);
        return builders.Count - 1;
    }

    /// <summary>At the start of the next frame, replaces every object that does not survive scene loads.</summary>
    public void Load(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)builders.Count);
        pending = index;
    }

    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Walks the whole scene: not for every frame.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (SceneObject root in roots)
            if (includeInactive || root.ActiveSelf) root.GetAllInChildren(includeInactive, found);
        return found;
    }

    internal void LoadPending()
    {
        if (pending is not { } index) return;
        pending = null;
        foreach (Transform built in holder?.Transform.Children.ToArray() ?? [])
            if (built.Owner.SurvivesSceneLoad) built.SetParent(null);
        foreach (SceneObject root in roots.ToArray())
            if (!root.SurvivesSceneLoad) root.Destroy();
        LoadedIndex = index;

        // One holder, so that all of the scene can be found before its first object wakes.
        holder = new SceneObject($"Scene{index}").Holding(builders[index]());
        holder.Spawn();
    }

    internal void DestroyAll()
    {
        foreach (SceneObject root in roots.ToArray()) root.Destroy();
    }

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root)
    {
        int index = roots.LastIndexOf(root);
        if (index >= 0) roots.RemoveAt(index);
    }
}
