namespace Turretry.Engine;

/// <summary>Runs steps side by side, the last added first. A step added during a pass waits for the next one.</summary>
public sealed class RoutineExecutor : IRoutineStep
{
    readonly List<IRoutineStep> steps = [];
    int cursor = -1;

    public bool Finished => steps.Count == 0;

    public void Add(IRoutineStep step) => steps.Add(step);

    public void Add(IEnumerator body) => steps.Add(new SteppedRoutine(body));

    public bool Contains(IRoutineStep step) => steps.Contains(step);

    public void Remove(IRoutineStep step)
    {
        int index = steps.IndexOf(step);
        if (index < 0) return;
        steps.RemoveAt(index);
        if (index < cursor) cursor--;
    }

    public void Clear()
    {
        steps.Clear();
        cursor = -1;
    }

    public void Resume(float delta)
    {
        for (cursor = steps.Count - 1; cursor >= 0; cursor--) steps[cursor].Resume(delta);
        steps.RemoveAll(static step => step.Finished);
    }
}
