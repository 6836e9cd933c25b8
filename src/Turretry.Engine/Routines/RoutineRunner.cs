namespace Turretry.Engine;

/// <summary>Resumes the engine routines in the order in which they first waited.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    static FrameClock Clock => World.Current.Clock;

    public Routine? Start(Component host, IEnumerator body)
    {
        if (!host.Owner.IsActive || host.IsDestroyed)
        {
            Log.Warning($"A routine was not started because {host} is inactive.");
            return null;
        }

        var routine = new Routine(host, body);
        routine.Resume(Clock);
        if (!routine.IsRunning) return null;
        routines.Add(routine);
        return routine;
    }

    public void ResumeDue()
    {
        FrameClock clock = Clock;
        for (int i = 0; i < routines.Count; i++)
            if (routines[i].IsRunning && routines[i].IsDue(clock)) routines[i].Resume(clock);

        // A routine that waits for another goes on in the frame in which that one ended, whichever came first in the list.
        bool resumed;
        do
        {
            resumed = false;
            for (int i = 0; i < routines.Count; i++)
            {
                if (routines[i] is not { IsRunning: true, Wait: Routine { IsRunning: false } } waiter) continue;
                waiter.Resume(clock);
                resumed = true;
            }
        }
        while (resumed);

        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void ResumeAfterFixedStep() => ResumeWaitingFor<WaitFixedStep>();

    public void ResumeAtEndOfFrame() => ResumeWaitingFor<WaitEndOfFrame>();

    void ResumeWaitingFor<TWait>()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsRunning && routines[i].Wait is TWait) routines[i].Resume(Clock);
    }
}
