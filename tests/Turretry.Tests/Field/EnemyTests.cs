/*
 * Checks single enemies of each kind: how they take hits, what they pay and how they move. A test
 * spawns one from its template, hits it directly or steps the game, and then reads its state, the
 * fixture's coin count or the log. Tests that need a target or a main player call SpawnFormation.
 * Enemies come from a pool, so what one life leaves behind can show up in the next.
 */
namespace Turretry.Tests;

public sealed class EnemyTests : FieldFixture
{
    [Theory]
    [InlineData(1f, 1, "LightImpact")]
    [InlineData(1.5f, 1, "MediumImpact")]
    [InlineData(3f, 2, "MediumImpact")]
    public void A_block_dies_once_and_pays_once(float size, int trails, string haptic)
    {
        // Without this no haptic would be logged, as vibration starts switched off.
        PlayerSetting.Instance.SetIsVibration(true);
        SpawnFormation();
        Enemy block = Spawn(EnemyTemplates.Normal, hp: 1500, coin: 7);
        block.Transform.LocalScale = new Vector3(size, size, 1f);
        float fullHeight = block.view.meshRenderer!.Height;

        Assert.False(block.GetHit(1490));
        Assert.Equal("10", block.view.textMesh!.Text);
        Assert.True(block.view.meshRenderer.Height < fullHeight);
        // 10 hit points are left and the hit is 25, so hp must stop at 0. The next hit on the dead
        // block returns false and must not pay, buzz or send trails again.
        Assert.True(block.GetHit(25));
        Assert.False(block.GetHit(25));

        Assert.Equal((0, 7, trails), (block.hp, CoinsEarned, CoinsInFlight));
        Assert.Single(Game.Log.Entries, entry => entry.Message == $"Haptics: {haptic}");
        Game.Run(3f);
        Assert.Equal(0, CoinsInFlight);
    }

    [Fact]
    public void A_block_from_the_pool_shows_nothing_of_its_last_life()
    {
        Enemy first = Spawn(EnemyTemplates.Normal);
        Color fresh = first.view.meshRenderer!.Color;
        first.GetHit(1);
        Assert.NotEqual(fresh, first.view.meshRenderer.Color);
        // Parked in the middle of a move: a tween that outlived the block would drag its next life
        // away from (0, 8).
        first.Transform.TweenMove(Vector3.Zero, 1f);
        first.RecoverSelf();

        while (Spawn(EnemyTemplates.Normal) != first) { }
        Game.Step(2);

        Assert.Equal((fresh, Vector3.One), (first.view.meshRenderer.Color, first.view.Transform.LocalScale));
        Assert.Equal(new Vector3(0f, 8f, 0f), first.Transform.Position);
    }

    [Fact]
    public void A_boss_pays_nothing_and_its_zoom_does_not_follow_into_the_lobby()
    {
        Enemy boss = Spawn(EnemyTemplates.Boss, coin: 500);
        Game.Step();

        Assert.True(boss.GetHit(100));
        Game.Step(5);
        Assert.True(CameraController.Instance.isShaking && CameraController.mainCamera.OrthographicSize > 7f);
        // Comes while the zoom is still running, which must not overwrite the lobby size of 7 in
        // the second that follows.
        CameraController.Instance.SetCamera_Lobby();
        Game.Run(1f);

        Assert.Equal((0, 7f, false), (CoinsEarned, CameraController.mainCamera.OrthographicSize, Field.HasAnyEnemy()));
    }

    /// <summary>
    /// Damage up to the cube's 100 hit points pays nothing yet. 60 + 60 = 120 is 1.2 times that and
    /// pays 1.2 * 10 = 12 coins, while 560 pays just 30.
    /// </summary>
    [Theory]
    [InlineData(new[] { 60 }, 0)]
    [InlineData(new[] { 100 }, 0)]
    [InlineData(new[] { 60, 60 }, 12)]
    [InlineData(new[] { 500, 60 }, 30)]
    public void The_gold_cube_pays_for_damage_and_never_dies_of_it(int[] hits, int paid)
    {
        var cube = (EnemyGold)Spawn(EnemyTemplates.Gold, hp: 100, coin: 10);

        // The predicate is the attack itself: each number is dealt as a hit, and a hit that
        // reports a death fails the test.
        Assert.DoesNotContain(hits, cube.GetHit);

        Assert.Equal((100, paid, $"{paid}"), (cube.hp, CoinsEarned, cube.coinAmountText.Text));
    }

    [Fact]
    public void The_gold_cube_hovers_on_the_field_for_its_whole_time_and_then_leaves()
    {
        EnemyManager.worldSpeed = 10f;
        var cube = (EnemyGold)Spawn(EnemyTemplates.Gold, y: 6.1f);
        List<Vector3> path = [];
        // The limit of 1000 frames keeps a cube that never leaves from hanging the test; it then
        // fails on the frame count.
        for (int frame = 0; frame < 1000 && cube.isAlive; frame++)
        {
            path.Add(cube.Transform.Position);
            Game.Step();
        }

        Assert.InRange(path.Count, 300, 304);
        Assert.Equal(2.2f, path.Max(place => place.X), 0.02f);
        Assert.Equal(5f, path.Min(place => place.Y), 0.02f);
    }

    [Fact]
    public void A_moving_block_turns_at_the_wall_instead_of_leaving_the_field()
    {
        Enemy block = Spawn(EnemyTemplates.Moving, x: 3.45f);
        block.Get<BounceXMovement>()!.currentDirection = 1;

        // From 3.45 the step would carry the block past 3.5, so it is held at the wall and turned.
        // One second later it is one unit back, at 2.5.
        Game.Step(delta: 0.1f);
        Assert.Equal(3.5f, block.Transform.Position.X);
        Game.Run(1f);

        Assert.True(block.isAlive);
        Assert.Equal(2.5f, block.Transform.Position.X, 0.03f);
    }

    [Fact]
    public void A_shooting_block_holds_its_fire_without_a_target_and_then_hits_it_for_a_share_of_its_hit_points()
    {
        Spawn(EnemyTemplates.Shooting, x: -2f, y: 5f, hp: 41);
        // Waits longer than one full attack interval, so a shot would have been due if a target
        // were needed for nothing.
        Game.Run(EnemySetting.Current.shooter.atk_duration + 0.1f);
        Assert.Empty(Game.World.Scenes.FindAll<Bullet>());

        Mergable unit = SpawnFormation(x: 2f).Units[0];
        int full = unit.hp_current;
        // Stops at the first loss of hit points, so the difference below is the damage of a single
        // bullet.
        for (int frame = 0; frame < 1000 && unit.hp_current == full; frame++) Game.Step();

        Assert.Equal(Maths.CeilToInt(41 * EnemySetting.Current.shooter.atkRatioFromHP), full - unit.hp_current);
    }
}
