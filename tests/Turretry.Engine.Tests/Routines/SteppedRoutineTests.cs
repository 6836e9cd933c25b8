/*
 * Drives routines by hand, passing the elapsed time to each Resume, and checks nesting, refused
 * yields and the executor's order. Yielding supplies fixed values to wait for, while Noting
 * records in the shared list when a routine runs.
 */
namespace Turretry.Engine.Tests;

public class SteppedRoutineTests : IDisposable
{
    readonly TestWorld world = new();
    readonly List<string> seen = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_nested_sleep_counts_only_its_later_steps_and_its_caller_goes_on_in_the_last()
    {
        var routine = new SteppedRoutine(Yielding(RoutineScheduler.Sleep(0f), RoutineScheduler.Sleep(1f)));

        // The 9 falls in the step that begins the second sleep and is not counted, so that sleep
        // needs both halves: 0.5 + 0.5 = 1.
        routine.Resume(9f);
        routine.Resume(0.5f);
        Assert.False(routine.Finished);
        routine.Resume(0.5f);
        Assert.True(routine.Finished);
    }

    [Fact]
    public void A_yielded_routine_is_waited_for_and_anything_else_is_refused()
    {
        var routine = new SteppedRoutine(Yielding(new SteppedRoutine(Yielding([null])), new WaitSeconds(1f)));

        // The first step stops at the inner null. The second finishes the inner routine and goes
        // straight on to WaitSeconds, which is refused.
        routine.Resume(0f);
        Assert.Contains("Return type is not", Assert.Throws<InvalidOperationException>(() => routine.Resume(0f)).Message);
    }

    [Fact]
    public void An_executor_runs_the_newest_first_and_bears_changes_during_a_pass()
    {
        var executor = new RoutineExecutor();
        var removed = new SteppedRoutine(Noting("removed"));
        executor.Add(Noting("oldest"));
        executor.Add(removed);
        // The newest runs first, so it can remove a routine whose turn is still to come; the one
        // it adds waits for the next pass.
        executor.Add(Noting("newest", () =>
        {
            executor.Remove(removed);
            executor.Add(Noting("added"));
        }));

        executor.Resume(0f);
        Assert.Equal(["newest", "oldest"], seen);
        executor.Resume(0f);
        Assert.Equal(["newest", "oldest", "added"], seen);
        Assert.True(executor.Finished);
    }

    static IEnumerator Yielding(params object?[] values) => values.GetEnumerator();

    /// <summary>
    /// As an iterator it writes nothing until it is first resumed.
    /// </summary>
    IEnumerator Noting(string name, Action? then = null)
    {
        seen.Add(name);
        then?.Invoke();
        yield break;
    }
}
