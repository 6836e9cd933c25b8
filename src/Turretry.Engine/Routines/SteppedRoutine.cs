namespace Turretry.Engine;

/// <summary>
/// An iterator that runs only when it is resumed. It may yield null (the step ends), another iterator (run nested, at once)
/// or an <see cref="IRoutineStep"/> (resumed until it has finished).
/// </summary>
public sealed class SteppedRoutine : IRoutineStep
{
    readonly Stack<IEnumerator> bodies = new();

    public SteppedRoutine(IEnumerator body) => bodies.Push(body);

    public bool Finished => bodies.Count == 0;

    /// <summary>A failure finishes the routine and reaches the caller.</summary>
    public void Resume(float delta)
    {
        float outerDelta = RoutineScheduler.StepDelta;
        RoutineScheduler.StepDelta = delta;
        try
        {
            Advance();
        }
        catch
        {
            bodies.Clear();
            throw;
        }
        finally
        {
            RoutineScheduler.StepDelta = outerDelta;
        }
    }

    void Advance()
    {
        while (bodies.TryPeek(out IEnumerator? body))
        {
            if (!body.MoveNext()) bodies.Pop();
            else if (body.Current is null) return;
            else
                bodies.Push(body.Current switch
                {
                    IEnumerator nested => nested,
                    IRoutineStep operation => RoutineScheduler.Join(operation),
                    _ => throw new InvalidOperationException("Return type is not ether an iterator or an operation"),
                });
        }
    }
}
