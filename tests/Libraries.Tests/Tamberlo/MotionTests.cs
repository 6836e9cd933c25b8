/*
 * Checks movement over time: easing curves, progression tasks, shakes and objects that fly to a
 * target. The easing tests call EaseUtility directly, while the others start a motion, step the
 * world and look at the positions or callbacks it produced. Several change the scene halfway,
 * because a motion must cope with a target or transform that something else moves or destroys.
 */
namespace Libraries.Tests;

public class MotionTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_ease_joins_its_ends_without_a_jump_and_out_mirrors_in()
    {
        foreach (EaseStyle style in Enum.GetValues<EaseStyle>())
        {
            float[] values = [.. Enumerable.Range(0, 1001).Select(i => EaseUtility.EasedLerp(2f, 12f, i / 1000f, style))];
            Assert.Equal(2f, values[0], 1e-4f);
            // ExpoEaseIn stops at 0.999 of the way, 2 + 9.99 = 11.99, and that gap is part of its
            // expected shape.
            Assert.Equal(style == EaseStyle.ExpoEaseIn ? 11.99f : 12f, values[^1], 1e-4f);
            // Neighbouring samples may differ by 5% of the range at most, which exposes a break
            // where two pieces of a curve meet.
            Assert.All(values.Zip(values[1..]), pair => Assert.Equal(pair.First, pair.Second, 0.5f));

            if (!style.ToString().EndsWith("EaseOut")) continue;
            var inward = Enum.Parse<EaseStyle>(style.ToString().Replace("Out", "In"));
            // Mirroring about the midpoint makes out(0.7) and in(0.3) add up to 2 + 12 = 14. The
            // tolerance is wider than the 0.01 that ExpoEaseIn falls short.
            Assert.Equal(14f - values[700], EaseUtility.EasedLerp(2f, 12f, 0.3f, inward), 0.02f);
        }
    }

    /// <summary>
    /// The cases use raw numbers, so renumbering EaseStyle fails here even if the names still fit.
    /// Number 5 at 0.25 gives 2 * 0.25^2 = 0.125; the negative results show that a curve may leave
    /// the range 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(5, 0.25f, 0.125f)]
    [InlineData(6, 0.25f, 0.4375f)]
    [InlineData(8, 0.5f, 0.765625f)]
    [InlineData(17, 0.15f, 1.35355f)]
    [InlineData(22, 0.5f, -0.0877f)]
    [InlineData(24, 0.25f, -0.09968f)]
    [InlineData(36, 0.75f, 0.984375f)]
    public void Stored_ease_numbers_keep_their_curves(int stored, float t, float value) =>
        Assert.Equal(value, EaseUtility.EasedLerp(0f, 1f, t, (EaseStyle)stored), 1e-4f);

    [Fact]
    public void A_run_reports_its_start_at_once_and_exactly_its_end()
    {
        List<float> values = [];
        RoutineManager.ProgressionTask(0.25f, values.Add, EaseStyle.Linear);
        world.Step(5, 0.1f);

        // Frames of 0.1 s out of 0.25 s give 0.4 and 0.8; the next would be 1.2 and is cut to 1,
        // after which nothing more is reported.
        Assert.Equal([0f, 0.4f, 0.8f, 1f], values);
    }

    [Fact]
    public void Overlapping_shakes_move_a_transform_and_leave_it_where_it_would_be()
    {
        Transform camera = new SceneObject("Camera").Spawn().Transform;
        PerlinShaker.ShakePosition(camera, Vector3.One, 0.5f, 20f);
        PerlinShaker.ShakePosition(camera, Vector3.One, 0.3f, 20f, isSexy: true);
        world.Step(3);
        Assert.True(camera.Position.Length() > 0.01f);

        // Moves the camera while both shakes run. A shake that put back a remembered start
        // position would lose this step.
        camera.Position += Vector3.UnitX;
        world.Run(0.6f);
        Assert.Equal(0f, Vector3.Distance(Vector3.UnitX, camera.Position), 1e-5f);
    }

    [Fact]
    public void Every_pickup_reports_once_whether_its_target_moves_vanishes_or_is_a_point()
    {
        (SceneObject mover, SceneObject doomed) =
            (new SceneObject("Mover").Moved(0, -6).Spawn(), new SceneObject("Doomed").Moved(9, 9).Spawn());
        List<Vector3> arrivals = [];
        TraceBehaviour Coin() => world.Spawn(new TraceBehaviour { explodeForceRandomRange = new(2, 4), acc = 20f, is2D = true });
        Coin().StartTrace(doomed.Transform, (_, place) => arrivals.Add(place));
        Coin().StartTrace(mover.Transform, (_, place) => arrivals.Add(place));
        Coin().StartTrace(new Vector3(0, 1, 0), (_, place) => arrivals.Add(place));

        world.Step(5);
        // The doomed target disappears in mid-flight; its pickup must still report, though the
        // place is left open.
        doomed.Destroy();
        // Moved sets an absolute position, so the pickup has to follow its target to (3, -6).
        mover.Moved(3, -6);
        world.Run(10f);

        Assert.Equal(3, arrivals.Count);
        Assert.Contains(new Vector3(3, -6, 0), arrivals);
        Assert.Contains(new Vector3(0, 1, 0), arrivals);
    }

    [Fact]
    public void A_currency_icon_jumps_within_its_reach_and_then_lands_on_its_target()
    {
        int arrivals = 0;
        UI_CurrencyTrace icon = world.Spawn(new UI_CurrencyTrace { currencyImage = new Image() });
        icon.StartTrace(new Vector3(100, 0, 0), () => arrivals++);

        world.Run(0.45f);
        // Before setting off the icon must have left the origin but stayed within 2.5 units of it.
        Assert.InRange(icon.Transform.Position.Length(), 0.001f, 2.5f);
        world.Run(0.7f);
        Assert.Equal((1, new Vector3(100, 0, 0)), (arrivals, icon.Transform.Position));
    }
}
