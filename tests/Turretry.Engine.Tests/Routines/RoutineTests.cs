/*
 * Checks in which frame each kind of wait ends, and what ends a routine early. The tests build
 * their routines with After, which yields the given waits in turn and then runs an action, so a
 * flag or frame number set by that action shows whether and when the routine got to its end.
 */
namespace Turretry.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly TestWorld test = new();
    readonly Component host;

    public RoutineTests() => host = test.Spawn(new Probe("host", []));

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData("frame", 0f, 1)]
    [InlineData("seconds", 1f, 30)]
    [InlineData("seconds", 0.5f, 60)]
    [InlineData("seconds", 0f, null)]
    [InlineData("real seconds", 0f, 30)]
    [InlineData("fixed step", 1f, 2)]
    [InlineData("end of frame", 0f, 1)]
    [InlineData("until", 1f, 7)]
    [InlineData("until, already true", 1f, 0)]
    [InlineData("nested", 1f, 31)]
    [InlineData("routine", 1f, 30)]
    public void A_wait_ends_in_the_right_frame(string wait, float timeScale, int? frame)
    {
        Time.Scale = timeScale;
        int? endedIn = null;
        // Half a second is 30 frames at scale 1, 60 at scale 0.5, and does not pass at scale 0,
        // where the real-time wait still ends in frame 30. The nested case yields one more null
        // after its 30 frames, hence 31. A condition that already holds costs no frame.
        host.StartRoutine(After(() => endedIn = Time.FrameCount, wait switch
        {
            "seconds" => new WaitSeconds(0.5f),
            "real seconds" => new WaitRealSeconds(0.5f),
            "fixed step" => new WaitFixedStep(),
            "end of frame" => new WaitEndOfFrame(),
            "until" => new WaitUntil(() => Time.FrameCount == 7),
            "until, already true" => new WaitUntil(() => true),
            "nested" => After(() => { }, new WaitSeconds(0.5f), null),
            "routine" => host.StartRoutine(After(() => { }, new WaitSeconds(0.5f))),
            _ => (object?)null,
        }));

        test.Step(100);

        Assert.Equal(frame, endedIn);
    }

    [Theory]
    [InlineData("stop", false)]
    [InlineData("deactivate and reactivate", false)]
    [InlineData("destroy", false)]
    [InlineData("disable the component", true)]
    public void A_routine_ends_with_its_object_and_frees_whoever_waits_for_it(string act, bool finishes)
    {
        bool finished = false, freed = false;
        // Two nulls keep the routine unfinished until the second step, so each act meets it
        // midway. The waiter lives on another object and must go on even when the routine was cut
        // short.
        Routine routine = host.StartRoutine(After(() => finished = true, null, null))!;
        test.Spawn(new Probe("waiter", [])).StartRoutine(After(() => freed = true, routine));

        switch (act)
        {
            case "stop": routine.Stop(); break;
            case "destroy": host.Owner.Destroy(); break;
            case "disable the component": host.Enabled = false; break;
            default: host.Owner.Inactive().SetActive(true); break;
        }
        test.Step(2);

        Assert.Equal((finishes, true), (finished, freed));
    }

    [Fact]
    public void A_failure_or_a_yield_that_is_no_wait_is_logged_and_ends_only_that_routine()
    {
        test.AllowExceptions = true;
        int finished = 0;
        // The brackets matter: a bare null would be taken as the list itself, not as one wait. The
        // inner exception also ends the outer routine, and 0.5f is no wait, so neither adds its 1
        // and the total stays 10.
        host.StartRoutine(After(() => finished++, After(() => throw new FormatException(), [null])));
        host.StartRoutine(After(() => finished++, null, 0.5f));
        host.StartRoutine(After(() => finished += 10, null, null));

        test.Step(3);

        Assert.Equal(10, finished);
        Assert.Equal(2, test.Log.Exceptions.Count);
    }

    static IEnumerator After(Action then, params List<object?> waits)
    {
        foreach (object? wait in waits) yield return wait;
        then();
    }
}
