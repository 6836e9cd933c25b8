/*
 * Checks that test worlds keep their state apart although it is reached through statics such as
 * Time, Log and Rng. Creating or stepping a world makes it the one these statics answer for, so
 * the order of creation, steps and assertions matters here.
 */
namespace Turretry.Engine.Tests;

public sealed class WorldTests
{
    static readonly WorldLocal<int> score = new(() => 7);

    [Fact]
    public void Two_worlds_taking_turns_share_nothing()
    {
        using var first = new TestWorld();
        List<string> diary = [];
        first.Spawn(new Probe("first", diary));
        score.Value = 99;
        Time.Scale = 0f;
        Layers.IndexOf("Enemy");
        first.World.Preferences.SetInt("coins", 5);
        float roll = Rng.Value;
        Log.Info("first");

        using var second = new TestWorld();
        // Whatever the probe wrote while its own world was current is dropped, so an entry now
        // could only come from the second world's steps.
        diary.Clear();
        second.Step(3);

        Assert.Empty(diary);
        Assert.Empty(second.Log.Entries);
        Assert.False(second.World.Preferences.HasKey("coins"));
        Assert.Equal((7, 1f, 1, roll), (score.Value, Time.Scale, Layers.IndexOf("Bullet"), Rng.Value));

        // Stepping the first world brings its values back: one frame counted despite the other's
        // three, and no time passed at scale 0.
        first.Step();
        Assert.Equal((99, 1, 0.0), (score.Value, Time.FrameCount, Time.Now));
    }

    [Fact]
    public void Closing_one_world_leaves_the_other_running()
    {
        var closing = new TestWorld();
        using var running = new TestWorld();

        closing.Dispose();

        Assert.Same(running.World, World.Current);
    }

    [Fact]
    public void A_long_stall_counts_as_a_tenth_of_a_second()
    {
        using var test = new TestWorld();

        // Thirty seconds are cut to 0.1, in scaled and in real time.
        test.Step(delta: 30f);

        Assert.Equal((0.1f, 0.1f), (Time.Delta, Time.RealDelta));
    }
}
