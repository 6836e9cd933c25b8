namespace Turretry.Engine;

/// <summary>What the code inside a <see cref="SteppedRoutine"/> may ask about its step.</summary>
public static class RoutineScheduler
{
    static readonly WorldLocal<float> stepDelta = new();

    /// <summary>The seconds that the running step was resumed with.</summary>
    public static float StepDelta
    {
        get => stepDelta.Value;
        internal set => stepDelta.Value = value;
    }

    /// <summary>The first step only starts the count.</summary>
    public static IEnumerator Sleep(float seconds)
    {
        for (float slept = 0f; slept < seconds; slept += StepDelta) yield return null;
    }

    /// <summary>Resumes <paramref name="step"/> once a step, and ends in the step in which it finishes.</summary>
    internal static IEnumerator Join(IRoutineStep step)
    {
        while (!step.Finished)
        {
            step.Resume(StepDelta);
            if (!step.Finished) yield return null;
        }
    }
}
