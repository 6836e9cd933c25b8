/*
 * Checks which trigger contacts are reported, how often and in what order, including those met
 * along the way between two steps. Walls are boxes and shots are small circles whose Listener
 * writes the other trigger's name into a shared list. MoveAndStep sets a new place and runs one
 * frame, so the distance between two calls is the way the shot travels.
 */
namespace Turretry.Engine.Tests;

public sealed class TriggerTests : IDisposable
{
    readonly TestWorld world = new();
    readonly List<string> hits = [];

    /// <summary>
    /// Shots meet walls only through this pair of layers; the bystander on Default overlaps the
    /// shot and must stay unreported.
    /// </summary>
    public TriggerTests() => world.World.Triggers.Allow("Shot", "Wall");

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_contact_is_reported_when_it_begins_and_again_only_after_parting()
    {
        Wall("wall", 0, 0);
        Trigger shot = Shot(0, -0.55f);
        Add("bystander", "Default", new BoxTrigger(), 0, 0);

        // At -0.55 the circle of radius 0.1 already touches the wall's edge at -0.5. The move from
        // 0.3 to 3 still starts inside the wall; the second step at 3 covers no distance, so by
        // then they have parted.
        foreach (float y in new[] { -0.55f, 0f, 0.3f, 3f, 3f }) MoveAndStep(shot, 0, y);
        Assert.Equal(["wall"], hits);

        MoveAndStep(shot, 0, 0);
        Assert.Equal(["wall", "wall"], hits);
    }

    [Theory]
    [InlineData(false, "near middle far")]
    [InlineData(true, "near")]
    public void A_fast_shot_meets_what_it_passes_in_order_until_it_is_spent(bool spentByHit, string expected)
    {
        Wall("far", 0, 9);
        Wall("near", 0, 3);
        Wall("middle", 0, 6);
        Wall("aside", 1, 4);
        Trigger shot = Shot(0, 0, spentByHit);

        // The way now starts at the shot's current place, so the single step to 40 sweeps across
        // the walls. They were added out of order to show that hits are sorted by distance;
        // "aside" begins at x = 0.5, beyond the radius.
        shot.Restart();
        MoveAndStep(shot, 0, 40);

        Assert.Equal(expected, string.Join(' ', hits));
    }

    [Theory]
    [InlineData(1.13f, true)]
    [InlineData(1.16f, false)]
    public void A_circle_passing_a_corner_touches_only_within_its_radius(float sum, bool touches)
    {
        Wall("wall", 0, 0);
        Trigger shot = Shot(sum + 3, -3);
        world.Step();

        // The path is the line x + y = sum, which passes the corner (0.5, 0.5) at (sum - 1) /
        // 1.414: about 0.092 for 1.13 and 0.113 for 1.16, around the radius of 0.1. A box merely
        // widened by the radius would wrongly be hit in both cases.
        MoveAndStep(shot, -3, sum + 3);

        Assert.Equal(touches, hits.Count == 1);
    }

    [Fact]
    public void A_new_life_carries_over_neither_contacts_nor_the_way_travelled()
    {
        Wall("home", 0, 0);
        Wall("between", 0, 5);
        Trigger shot = Shot(0, 0);
        world.Step();

        shot.Enabled = false;
        shot.Enabled = true;
        world.Step();
        Assert.Equal(["home", "home"], hits);

        shot.Owner.SetActive(false);
        shot.Owner.SetActive(true);
        // Had the old place been kept, the way from 0 to 10 would cross "between" at 5. Likewise
        // Restart drops the way from 10 down to -10, which would cross both walls.
        MoveAndStep(shot, 0, 10);
        shot.Transform.Position = new Vector3(0, -10, 0);
        shot.Restart();
        world.Step();
        Assert.Equal(2, hits.Count);
    }

    [Fact]
    public void A_crowd_reports_exactly_its_overlapping_pairs_and_then_allocates_nothing()
    {
        RandomSource random = new(7);
        List<Trigger> walls = [], shots = [];
        for (int i = 0; i < 200; i++)
        {
            walls.Add(Wall("wall", random.Range(-20f, 20f), random.Range(-8f, 8f)));
            walls[i].Transform.LocalScale = new Vector3(random.Range(1, 4), random.Range(1, 4), 1);
            shots.Add(Shot(random.Range(-20f, 20f), random.Range(-8f, 8f)));
        }
        // Counts the pairs directly: the offset between centres less half the wall's size, with
        // negative parts set to 0, is the distance from the circle's centre to the box.
        int expected = walls.Sum(wall => shots.Count(shot => Vector2.Max(
            Vector2.Abs((shot.Transform.Position - wall.Transform.Position).XY()) - wall.Transform.LocalScale.XY() / 2,
            Vector2.Zero).Length() <= 0.1f));

        world.Step(3);

        // The earlier steps have reported the contacts, so this one neither allocates nor adds a
        // hit.
        Assert.Equal(0, Allocations.Of(() => world.World.Step(TestWorld.Frame)));
        Assert.Equal(expected, hits.Count);
    }

    void MoveAndStep(Trigger trigger, float x, float y)
    {
        trigger.Transform.Position = new Vector3(x, y, 0);
        world.Step();
    }

    Trigger Wall(string name, float x, float y) => Add(name, "Wall", new BoxTrigger(), x, y);

    Trigger Shot(float x, float y, bool spentByHit = false)
    {
        Trigger shot = Add("shot", "Shot", new CircleTrigger { Radius = 0.1f }, x, y);
        shot.Owner.Add(new Listener(other =>
        {
            hits.Add(other.Name);
            if (spentByHit) shot.Enabled = false;
        }));
        return shot;
    }

    static Trigger Add(string name, string layer, Trigger trigger, float x, float y)
    {
        new SceneObject(name) { Layer = Layers.IndexOf(layer) }.With(trigger).Moved(x, y).Spawn();
        return trigger;
    }

    sealed class Listener(Action<Trigger> heard) : Component, ITriggerListener
    {
        public void OnTriggerEnter(Trigger other) => heard(other);
    }
}
