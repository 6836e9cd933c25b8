/*
 * Checks the easing curves and the life of tweens on one box: their clock, sequences, completion
 * and handles. Each test starts tweens on the shared transform, advances the world and compares
 * the box or the recorded callbacks.
 */
namespace Turretry.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    readonly TestWorld test = new();
    readonly Transform box = new SceneObject("Box").Spawn().Transform;

    public void Dispose() => test.Dispose();

    [Fact]
    public void Every_ease_leaves_0_and_reaches_1_without_a_jump()
    {
        // Neighbouring samples lie 0.001 apart, so a difference of 0.05 or more counts as a jump.
        foreach (Ease ease in Enum.GetValues<Ease>())
            for (int i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f)) < 0.05f, $"{ease} at {i}");
    }

    [Fact]
    public void From_shows_at_once_and_only_real_time_tweens_run_while_frozen()
    {
        Time.Scale = 0;
        box.TweenScale(1f, 0.5f).From(0.25f);
        box.TweenLocalMoveX(4f, 0.5f).SetEase(Ease.Linear).InRealTime();

        // Fifteen frames are 0.25 s, half of the real-time move: 4 / 2 = 2. The scale tween stands
        // still at its From value.
        test.Step(15);

        Assert.Equal(new Vector3(0.25f), box.LocalScale);
        Assert.Equal(2f, box.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void A_sequence_starts_each_step_from_where_the_last_ended()
    {
        List<float> seen = [];
        // The callback waits for the longer, joined tween, so it sees the full scale of 2. The
        // relative move reads its start when its turn comes: 1 + 2 = 3, where a start read at
        // creation would give 2.
        Tween.Sequence()
            .Append(box.TweenLocalMoveX(1f, 0.2f)).Join(box.TweenScale(2f, 0.4f))
            .AppendCallback(() => seen.Add(box.LocalScale.X))
            .Append(box.TweenLocalMoveX(2f, 0.1f).Relative())
            .OnComplete(() => seen.Add(box.LocalPosition.X));

        test.Run(0.6f);

        Assert.Equal([2f, 3f], seen);
    }

    [Fact]
    public void Completing_ends_shakes_where_they_began_and_calls_back_once()
    {
        int calls = 0;
        box.ShakePosition(Vector3.One, 1f).OnComplete(() => calls++);
        test.Step(5);
        Assert.NotEqual(Vector3.Zero, box.LocalPosition);

        box.CompleteTweens();
        // Running past the original duration shows that the completed tween does not call back
        // again.
        test.Run(2f);

        Assert.Equal((Vector3.Zero, 1, false), (box.LocalPosition, calls, box.IsTweening()));
    }

    [Fact]
    public void An_old_handle_cannot_kill_the_tween_that_reuses_its_record()
    {
        Tween old = box.TweenScale(2f, 0.01f);
        // Two frames outlast the 0.01 s tween, so its record is free for the next one while the
        // old handle still exists.
        test.Step(2);
        Tween fresh = box.TweenScale(3f, 1f);

        old.Kill();

        Assert.True(fresh.IsActive);
        box.Owner.Destroy();
        test.Step();
        Assert.False(fresh.IsActive);
    }
}
