namespace Tamberlo;

/// <summary>
/// Lets a stepped routine wait for anything that an engine routine can yield. The waiting starts when this is made;
/// it is also over when the host stops its routines, so that nobody waits for ever.
/// </summary>
public sealed class WaitForStandardYield : CustomWait
{
    readonly Routine? hostRoutine;

    public WaitForStandardYield(object? engineWait) : this(RoutineManager.Instance, engineWait) { }

    public WaitForStandardYield(Component? host, object? engineWait) => hostRoutine = host?.StartRoutine(Await(engineWait));

    public Routine? HostRoutine => hostRoutine;
    public bool isRunning => hostRoutine is { IsRunning: true };
    public override bool KeepWaiting => isRunning;

    static IEnumerator Await(object? engineWait)
    {
        yield return engineWait;
    }
}
