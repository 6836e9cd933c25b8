/*
 * Holds the state that one running game shares, and makes it reachable through Current. The
 * constructor makes the new world current on its thread; stepping, drawing, broadcasting and
 * disposing do so again before they run other code. Slot numbers are handed out once for all
 * worlds, while each world keeps its own values under them.
 */
namespace Turretry.Engine;

/// <summary>Owns one running game. Static accessors everywhere read from the world that is current on their thread.</summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic] static World? current;
    static int slotCount;

    object?[] slots = new object?[64];
    int lastId;

    public World(Platform platform)
    {
        Platform = platform;
        Random = new RandomSource(platform.Seed);
        // The complement of the seed gives looks a different seed from the game's, yet one that
        // still follows from the platform's.
        CosmeticRandom = new RandomSource(~platform.Seed);
        Audio = new AudioSystem(platform.Speaker);
        Preferences = new PreferenceStore(platform.Preferences);
        current = this;
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    public Platform Platform { get; }
    public RandomSource Random { get; }
    public RandomSource CosmeticRandom { get; }
    public PreferenceStore Preferences { get; }
    public AudioSystem Audio { get; }
    public FrameClock Clock { get; } = new();
    public SceneSet Scenes { get; } = new();
    public PointerState Pointer { get; } = new();
    public KeyboardState Keyboard { get; } = new();
    public UiSystem Ui { get; } = new();
    public Rect SafeArea { get; set; } = Screen.Bounds;
    public int TargetFrameRate { get; set; } = 60;
    public bool IsQuitting { get; private set; }

    internal ComponentLoop Components { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal List<Animator> Animators { get; } = [];

    /// <summary>Needed only when one thread takes turns between several worlds.</summary>
    public void MakeCurrent() => current = this;

    public void NotifyFocus(bool focused) => Broadcast(c => c.OnAppFocus(focused));

    public void NotifyPause(bool paused) => Broadcast(c => c.OnAppPause(paused));

    public void Dispose()
    {
        // IsQuitting also marks a world as disposed, so a second call does nothing.
        if (IsQuitting) return;
        // Another world that was current is put back at the end; if it was this one, the thread is
        // left with none and Current throws.
        World? other = current == this ? null : current;
        MakeCurrent();
        IsQuitting = true;
        Scenes.DestroyAll();
        Preferences.Commit();
        current = other;
    }

    void Broadcast(Action<Component> call)
    {
        MakeCurrent();
        foreach (Component component in Scenes.FindAll<Component>())
            if (component.IsActiveAndEnabled) component.Guarded(call);
    }

    internal int NewId() => ++lastId;

    /// <summary>
    /// Atomic, because worlds on several threads share the counter; the first slot is 0.
    /// </summary>
    internal static int NewSlot() => Interlocked.Increment(ref slotCount) - 1;

    internal object? ReadSlot(int slot) => slot < slots.Length ? slots[slot] : null;

    internal void WriteSlot(int slot, object value)
    {
        // Slot 64 grows the array from 64 to 128 entries; a slot that gets here is at least 64, so
        // its double leaves room for it.
        if (slot >= slots.Length) Array.Resize(ref slots, slot * 2);
        slots[slot] = value;
    }
}
