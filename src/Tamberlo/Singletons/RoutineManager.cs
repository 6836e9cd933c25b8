namespace Tamberlo;

/// <summary>Hosts the engine routines of objects that are not components, or that may be switched off meanwhile.</summary>
public sealed class RoutineManager : Component
{
    static readonly WorldLocal<bool> applicationIsQuitting = new();

    /// <summary>Null once the host has been destroyed.</summary>
    public static RoutineManager? Instance
    {
        get
        {
            if (!applicationIsQuitting.Value) return SingletonSlot<RoutineManager>.Instance;
            Log.Warning($"[Singleton] Instance {typeof(RoutineManager)} have destroyed (Maybe application quit)");
            return null;
        }
    }

    public static Routine? ProgressionTask(float duration, Action<float> progress, EaseStyle ease) =>
        Instance?.StartRoutine(EaseUtility.To(0f, 1f, duration, ease, progress));

    protected override void OnDestroy() => applicationIsQuitting.Value = true;
}
