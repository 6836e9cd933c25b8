/*
 * Checks the game clock, countdowns, scene singletons and the bridge that turns engine waits into
 * pollable ones. Time passes only when a test steps or runs the world, so each expected stamp can
 * be worked out exactly. Stamps count local wall time: noon UTC is 1772625600, and the 8-hour
 * offset adds 28800 to give Start.
 */
namespace Libraries.Tests;

public class ClockAndHostTests : IDisposable
{
    /// <summary>The test clock's start, 2026-03-04 12:00 UTC, on UTC+8 wall time.</summary>
    const int Start = 1_772_654_400;

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_clock_runs_with_scaled_time_until_focus_or_a_minute_sets_it_right()
    {
        // The first access creates the timer, which must exist before the steps it is to count.
        _ = GlobalTimer.Instance;
        Time.Scale = 4f;
        // 160 steps of 1/16 s are 10 real seconds, or 40 at scale 4; regaining focus then pulls
        // the stamp back to +10.
        world.Step(160, 1f / 16f);
        Assert.Equal(Start + 40, GlobalTimer.CurrentTimeStamp);

        world.World.NotifyFocus(true);
        Assert.Equal(Start + 10, GlobalTimer.CurrentTimeStamp);

        // These steps bring the scaled total to 40 + 20.25 = 60.25 s, just past a minute, while
        // 15.06 real seconds have gone by. Without the correction the stamp would read about +30.
        world.Step(81, 1f / 16f);
        Assert.Equal(Start + 15, GlobalTimer.CurrentTimeStamp);
    }

    [Fact]
    public void After_2038_the_stamp_stays_at_its_largest()
    {
        // Moves the clock to 2046, past the int limit of 2147483647 seconds; running on must not
        // wrap it.
        world.Clock.Advance(TimeSpan.FromDays(20 * 365));
        _ = GlobalTimer.Instance;
        world.Run(2f);

        Assert.Equal((int.MaxValue, int.MaxValue), (GlobalTimer.CurrentTimeStamp, TimeStampHelper.RoughTimeStamp));
    }

    [Fact]
    public void A_countdown_completes_once_and_keeps_its_id_unless_renewed()
    {
        List<string> completed = [];
        GlobalTimer.RegisteTimer("chest", Start + 1, null, () => completed.Add("replaced"), false);
        // The id is still in use and renewal is off, so null comes back and the first countdown
        // stays.
        Assert.Null(GlobalTimer.RegisteTimer("chest", Start, null, () => completed.Add("refused"), false));
        Assert.Equal(2, GlobalTimer.RegisteTimer("chest", Start + 2, null, () => completed.Add("renewed"), true)!.LeftTime);

        world.Run(3f);
        // Completion freed the id, and a time already past completes during registration, with no
        // further frame.
        GlobalTimer.RegisteTimer("chest", Start, null, () => completed.Add("overdue"), false);

        Assert.Equal(["renewed", "overdue"], completed);
    }

    [Fact]
    public void A_singleton_is_the_first_in_the_scene_or_else_made_once_even_if_it_asks_for_itself()
    {
        (Lone first, Lone second) = (new Lone(), new Lone());
        SceneObject holder = new SceneObject("Two").With(first).With(second).Spawn();
        Assert.Same(first, Lone.Instance);
        Assert.EndsWith("already has 2 in the scene", Assert.Single(world.Log.Messages(LogLevel.Error)));

        holder.Destroy();
        Lone made = Lone.Instance;
        // Instance is read while the new object is still waking, so it must already be registered
        // or the lookup would make another.
        Assert.Same(made, made.SeenOnWaking);
        Assert.True(made.Owner.SurvivesSceneLoad);
    }

    [Fact]
    public void A_bridged_wait_follows_the_time_scale_and_ends_with_its_host()
    {
        Time.Scale = 0f;
        var half = new WaitForStandardYield(Yielders.GetWaitForSeconds(0.5f));
        var hour = new WaitForStandardYield(Yielders.GetWaitForSeconds(3600f));
        world.Run(1f);
        Assert.True(half.KeepWaiting);

        Time.Scale = 1f;
        world.Run(0.6f);
        Assert.Equal((false, true), (half.KeepWaiting, hour.KeepWaiting));

        // With its host gone the hour-long wait could not finish, so it must report that it is
        // over.
        RoutineManager.Instance!.Owner.Destroy();
        Assert.False(hour.KeepWaiting);
        Assert.Null(RoutineManager.Instance);
    }

    sealed class Lone : SceneSingleton<Lone>
    {
        public Lone? SeenOnWaking { get; private set; }

        protected override void OnWake() => SeenOnWaking = Instance;
    }
}
