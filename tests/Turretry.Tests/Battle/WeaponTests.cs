/*
 * Measures what the weapon kinds do, from whole units firing at walls or formations down to single
 * bullets. Unit tests switch firing on and let game time run, then read lost hit points or the
 * bullets in BulletManager's shared list. Bullet tests call Fire instead, which skips the unit and
 * its firing period and gives a fixed damage of 10. Blocks have a million hit points by default,
 * so they outlast the fight and their loss equals the damage dealt.
 */
namespace Turretry.Tests;

public class WeaponTests : Skirmish
{
    public static TheoryData<string> Kinds => [.. Enumerable.Range(1, 20).Select(number => $"{number:000}")];

    /// <summary>
    /// The least and the most columns and rows of a wall, seven wide and four deep, that each kind should reach.
    /// </summary>
    [Theory]
    [InlineData("001", 1, 1, 1, 1)]
    [InlineData("002", 1, 1, 1, 1)]
    [InlineData("003", 1, 3, 1, 1)]
    [InlineData("004", 1, 1, 1, 1)]
    [InlineData("005", 3, 5, 1, 1)]
    [InlineData("006", 1, 1, 1, 1)]
    [InlineData("007", 1, 1, 1, 1)]
    [InlineData("008", 1, 1, 4, 4)]
    [InlineData("009", 3, 3, 1, 2)]
    [InlineData("010", 3, 5, 2, 3)]
    [InlineData("011", 1, 3, 2, 3)]
    [InlineData("012", 7, 7, 4, 4)]
    [InlineData("013", 5, 7, 4, 4)]
    [InlineData("014", 1, 1, 1, 1)]
    [InlineData("015", 3, 5, 4, 4)]
    [InlineData("016", 3, 3, 4, 4)]
    [InlineData("017", 1, 1, 4, 4)]
    [InlineData("018", 3, 3, 1, 1)]
    [InlineData("019", 7, 7, 3, 4)]
    [InlineData("020", 3, 3, 1, 1)]
    public void Each_kind_hurts_a_wall_in_its_own_pattern_and_about_as_much_as_its_tier_promises(
        string kind, int leastColumns, int mostColumns, int leastRows, int mostRows)
    {
        const int Level = 5;
        const float Seconds = 12f, PopperShotsPerSecond = 2.5f;
        Mergable unit = Lone(kind, Level);
        Enemy[] wall = Wall(rows: 4);

        unit.SetIsFiring(true);
        Game.Run(Seconds);

        // Indexes follow the order in which Wall lays its blocks: index 9 is column 9 % 7 = 2 and
        // row 9 / 7 = 1, at (-1, 4).
        int[] hurt = [.. Enumerable.Range(0, wall.Length).Where(i => wall[i].hp < Tough)];
        GameFormulaSetting formulas = GameFormulaSetting.instance;
        float promised = formulas.GetMergableATKBase(Level) * formulas.GetTierPowerBoostRatio((int)unit.mergableData.tier);
        // A share of 1 means the damage of 2.5 × 12 = 30 shots at the power promised by level and
        // tier, summed over the whole wall.
        float share = wall.Sum(block => Tough - block.hp) / (promised * PopperShotsPerSecond * Seconds);
        Assert.InRange(hurt.DistinctBy(i => i % 7).Count(), leastColumns, mostColumns);
        Assert.InRange(hurt.DistinctBy(i => i / 7).Count(), leastRows, mostRows);
        // The support kinds shoot weakly, and a solid wall is the best that a wide piercing fan can meet.
        Assert.InRange(share, kind is "004" or "007" ? 0.4f : 0.8f, kind == "012" ? 2.2f : 1.7f);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_hits_the_player_from_the_rivals_side_and_never_its_own(string kind)
    {
        // The targets fill all five columns so that narrow and wide patterns both find one. They
        // are of level 12 because a unit that died would leave the list and could no longer show
        // its wound.
        Player own =
            Formation(PlayerType.Player, -2f, [.. Enumerable.Range(0, 5).Select(x => new MergableStatusData("007", 12, x, 2))]);
        // The rival's second unit stands in the line of fire, between the shooter and the player,
        // so shots that hurt their own side would be noticed.
        Player rival = Formation(PlayerType.Rival, 2f, new(kind, 1, 2, 2), new("007", 1, 2, 3));

        rival.Units[0].SetIsFiring(true);
        Game.Run(6f);

        Assert.Contains(own.GetAllMergables(), unit => unit.hp_current < unit.hp_max);
        Assert.All(rival.GetAllMergables(), unit => Assert.Equal(unit.hp_max, unit.hp_current));
    }

    [Fact]
    public void The_fire_rate_shown_for_each_kind_is_the_one_it_has()
    {
        // The shown text starts with shots per second before a slash, and the tolerance leaves
        // room for a figure rounded to one decimal.
        foreach (MergableData kind in MergableDataTable.instance.GetAllMergableData())
            Assert.Equal(1f / WeaponData.Of(kind.typeKey).Period, float.Parse(kind.fireRate.Split('/')[0]), 0.051f);
    }

    [Theory]
    [InlineData(PlayerType.Player, new[] { 80f, 90f, 100f })]
    [InlineData(PlayerType.Rival, new[] { -80f, -90f, -100f })]
    public void A_fan_leaves_one_whole_period_after_firing_starts(PlayerType side, float[] angles)
    {
        Lone("003", side: side).SetIsFiring(true);

        // The first shot must fall between 0.57 and 0.63 seconds, so firing opens with a full
        // wait. The rival's angles are the player's negated.
        Game.Run(0.57f);
        Assert.Empty(BulletManager.bulletLists);
        Game.Run(0.06f);
        Assert.Equal(angles, BulletManager.bulletLists.Select(bullet => bullet.angle));
    }

    [Theory]
    [InlineData("005", true)]
    [InlineData("001", false)]
    public void At_the_wall_a_bullet_bounces_or_ends(string kind, bool bounces)
    {
        // The bullet starts just short of the right wall. A bounce mirrors its direction across
        // the vertical, 180 - 45 = 135, and takes it back inward.
        Bullet bullet = Fire(kind, new Vector3(3.45f, 0, 0), 45f);
        Game.Step(3);

        Assert.Equal(bounces, !bullet.IsParked);
        if (bounces) Assert.Equal((135f, true), (MathF.Round(bullet.angle), bullet.Transform.Position.X < 3.45f));
    }

    [Fact]
    public void A_plain_bullet_is_spent_on_one_block_even_in_a_slow_frame()
    {
        (Enemy left, Enemy right, Enemy behind) = (Block(-0.5f, 2), Block(0.5f, 2), Block(0, 3));
        Fire("014", Vector3.Zero, 90f);
        // With the longest allowed frame the bullet can reach both front blocks at the same
        // moment, yet the two together may lose only 10 and the block behind nothing.
        Game.Step(3, Time.MaxDelta);

        Assert.Equal((10, Tough), (2 * Tough - left.hp - right.hp, behind.hp));
    }

    [Fact]
    public void Only_a_flown_bullet_bursts_and_a_parked_one_drops_nothing()
    {
        Fire("010", Vector3.Zero, 90f);
        Fire("016", Vector3.Zero, 90f);
        // A count of exactly two shows that firing brings no stray fragments along with it.
        Assert.Equal(2, BulletManager.bulletLists.Count);

        BulletManager.ClearAllBullet();
        Game.Step(2);

        // Clearing ends both bullets yet leaves one ring of six. Repeat brings negative angles
        // into 0 to 360, and sorting makes the list's order irrelevant.
        Assert.Equal([0, 60, 120, 180, 240, 300],
            BulletManager.bulletLists.Select(bullet => (int)Maths.Repeat(bullet.angle, 360f)).Order());
    }

    [Fact]
    public void A_vortex_draws_blocks_in_but_not_a_boss()
    {
        Enemy block = Block(1.4f, 2f);
        Enemy boss = EnemyManager.SpawnEnemy(EnemyTemplates.Boss, new Vector3(0, 8, 0), Tough, 0, 50f);
        Fire("015", Vector3.Zero, 90f);
        Game.Run(3f);

        Assert.InRange(block.Transform.Position.X, 0.5f, 1.3f);
        // The boss has to be hurt as well as unmoved, which proves that the vortex reached it.
        Assert.Equal((new Vector3(0, 8, 0), true), (boss.Transform.Position, boss.hp < Tough));
    }

    [Fact]
    public void A_heavy_fight_allocates_next_to_nothing_once_the_pools_are_warm()
    {
        string[] kinds = ["012", "015", "016", "017", "018", "019", "004", "006"];
        Formation(PlayerType.Player, -1f,
            [.. Enumerable.Range(0, 15).Select(i => new MergableStatusData(kinds[i % 8], 1, i % 5, i / 5))])
            .SetFiring(true);
        Wall(rows: 8);
        // The long run fills the pools first, so only steady play is measured.
        Game.Run(15f);

        const int Frames = 300;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Game.Step(Frames);

        // Whole-number division drops the remainder, so the limit is an average of about one
        // kilobyte per frame. Only this thread's allocations count, which keeps tests running in
        // parallel out of the figure.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 1024);
    }

    static Bullet Fire(string kind, Vector3 from, float angle) =>
        Bullet.Fire(WeaponData.Of(kind).Bullet.Template, from, damage: 10, angle, Player.Layer_PlayerBullet);
}
