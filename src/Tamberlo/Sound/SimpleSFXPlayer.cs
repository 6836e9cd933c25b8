namespace Tamberlo;

/// <summary>
/// Asks for a clip when its object is switched or touched. Playing it is up to whoever handles <see cref="OnPlaySfx"/>.
/// </summary>
public class SimpleSFXPlayer : Component, IHoverHandler, IPressHandler, IWheelHandler
{
    public enum PlayTiming { OnEnable, OnDisable, OnHoverEnter, OnHoverExit, OnClickUp, OnClickDown, OnScroll, DontPlay }

    public sealed record PlayerModule(PlayTiming playTiming, AudioClip? clip);

    static readonly WorldLocal<Action<AudioClip?>?> handler = new();

    Selectable? m_SelectableCache;
    PlayerModule? currentModule;

    public static Action<AudioClip?>? OnPlaySfx
    {
        get => handler.Value;
        set => handler.Value = value;
    }

    public bool m_Interactable { get; set; } = true;

    /// <summary>Switched on when the component starts, so without it only the very first enabling is silent.</summary>
    public bool playOnAwake { get; set; }

    /// <summary>Of several for one timing, the first counts.</summary>
    public PlayerModule[] playerModules { get; init; } = [];

    bool m_GroupsAllowInteraction => CanvasGroup.AllowInteraction(Transform);

    public virtual bool IsInteractable() =>
        m_GroupsAllowInteraction && m_Interactable && (m_SelectableCache?.Interactable ?? true);

    public void Play()
    {
        if (currentModule is null || !playOnAwake || !IsInteractable()) return;
        OnPlaySfx?.Invoke(currentModule.clip);
        currentModule = null;
    }

    public void OnPointerEnter() => PlayFor(PlayTiming.OnHoverEnter);

    public void OnPointerExit() => PlayFor(PlayTiming.OnHoverExit);

    public void OnPointerDown() => PlayFor(PlayTiming.OnClickDown);

    public void OnPointerUp() => PlayFor(PlayTiming.OnClickUp);

    public void OnWheel(float notches)
    {
        PlayFor(PlayTiming.OnScroll);
        // A button that merely makes a sound must not keep the wheel from the list that it lies in.
        if (Get<ScrollView>() is null) Transform.Parent?.Owner.GetInParents<IWheelHandler>()?.OnWheel(notches);
    }

    protected override void OnStart() => (playOnAwake, m_SelectableCache) = (true, Get<Selectable>());

    protected override void OnEnable() => PlayFor(PlayTiming.OnEnable);

    protected override void OnDisable()
    {
        if (!Owner.World.IsQuitting) PlayFor(PlayTiming.OnDisable);
    }

    void PlayFor(PlayTiming timing)
    {
        currentModule = Array.Find(playerModules, module => module.playTiming == timing);
        Play();
    }
}
