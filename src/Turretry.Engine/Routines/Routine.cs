namespace Turretry.Engine;

/// <summary>
/// A running engine routine. Its body may yield null (one frame), a wait, another iterator (run nested, at once) or another
/// routine (until that one ends or is stopped).
/// </summary>
public sealed class Routine
{
    readonly Component host;
    readonly int hostEpoch;
    IEnumerator body;
    Stack<IEnumerator>? callers;
    double resumeAt;
    int yieldedInFrame;
    bool ended;

    internal Routine(Component host, IEnumerator body)
    {
        this.host = host;
        this.body = body;
        hostEpoch = host.RoutineEpoch;
    }

    public bool IsRunning => !ended && host.RoutineEpoch == hostEpoch;

    internal object? Wait { get; private set; }

    public void Stop() => ended = true;

    internal bool IsDue(FrameClock clock) => Wait switch
    {
        WaitEndOfFrame or WaitFixedStep => false,
        Routine other => !other.IsRunning,
        _ when clock.FrameCount == yieldedInFrame => false,
        WaitSeconds => clock.Now >= resumeAt,
        WaitRealSeconds => clock.RealNow >= resumeAt,
        _ => true,
    };

    internal void Resume(FrameClock clock)
    {
        try
        {
            Advance(clock);
        }
        catch (Exception failure)
        {
            ended = true;
            Log.Exception(failure);
        }
    }

    void Advance(FrameClock clock)
    {
        while (IsRunning)
        {
            if (!body.MoveNext())
            {
                if (callers is { Count: > 0 }) body = callers.Pop();
                else ended = true;
            }
            else if (body.Current is IEnumerator nested)
            {
                (callers ??= new Stack<IEnumerator>()).Push(body);
                body = nested;
            }
            else if (body.Current is not Routine { IsRunning: false })
            {
                BeginWait(body.Current, clock);
                return;
            }
        }
    }

    void BeginWait(object? wait, FrameClock clock)
    {
        // Frame times are single precision, so thirty frames of 1/60 s must not fall just short of half a second.
        const double Slack = 1e-5;
        Wait = wait;
        yieldedInFrame = clock.FrameCount;
        resumeAt = wait switch
        {
            WaitSeconds scaled => clock.Now + scaled.Seconds - Slack,
            WaitRealSeconds real => clock.RealNow + real.Seconds - Slack,
            null or Routine or WaitEndOfFrame or WaitFixedStep => 0,
            _ => throw new InvalidOperationException($"A routine on {host} yielded a {wait.GetType().Name}, which is not a wait."),
        };
    }
}
