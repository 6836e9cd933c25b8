/*
 * Checks what surrounds the fight: scenery tiles, camera shake, eye protection, background colour
 * and the fit to the safe area. The tests act on the static scenery manager and camera that the
 * fixture built, step the game, and look at the scene itself. Scenery and shakes advance only with
 * the steps, so their checks follow one.
 */
using static Turretry.CameraController;

namespace Turretry.Tests;

public sealed class StageTests : FieldFixture
{
    static readonly Vector3 Anchor = new(0f, -1.25f, CameraZ);

    static BattleEnvironmentManager Scenery => BattleEnvironmentManager.instance;
    static CameraController Lens => CameraController.Instance;

    /// <summary>
    /// Each scenery lasts 20 levels and after the fourth the round begins again, so 80 is the last
    /// of reactor and 81 is workshop once more. A duel has its own scenery whatever the level.
    /// </summary>
    [Theory]
    [InlineData(20, false, "workshop")]
    [InlineData(21, false, "canyon")]
    [InlineData(45, false, "glacier")]
    [InlineData(80, false, "reactor")]
    [InlineData(81, false, "workshop")]
    [InlineData(45, true, "arena")]
    public void The_level_picks_the_scenery_which_is_drawn_without_allocating(int level, bool duel, string zone)
    {
        Game.Save.LevelProgress = level;
        Scenery.ShowSceneRoot(duel);
        // These steps also get first-time work out of the way before the allocation of a single
        // frame is measured.
        Game.Step(2);

        List<EnvironmentObj> tiles = Game.World.Scenes.FindAll<EnvironmentObj>();
        Assert.Equal(duel ? 1 : 3, tiles.Count(tile => tile.Zone == SceneryZone.Named(zone)));
        Assert.Equal(duel ? 1 : 3, tiles.Count);
        Assert.Equal(0, Allocations.Of(() => Game.World.Step(TestWorld.Frame)));
        Assert.DoesNotContain(Game.Log.Entries, entry => entry.Level == LogLevel.Error);

        Scenery.HideSceneRoot();
        Game.Step();
        Assert.Empty(Game.World.Scenes.FindAll<EnvironmentObj>());
    }

    [Fact]
    public void Scrolling_tiles_wrap_round_without_leaving_a_gap_in_view()
    {
        Scenery.ShowSceneRoot();
        EnemyManager.worldSpeed = 10f;
        for (int frame = 0; frame < 100; frame++)
        {
            Game.Step(delta: 0.1f);
            float[] centres = [.. BattleEnvironmentManager.envActiveObjs.Select(tile => tile.Transform.Position.Y).Order()];
            Assert.Equal([centres[0], centres[0] + 32f, centres[0] + 64f], centres);
            Assert.InRange(centres[0], -45f, -13f);
        }
        // 100 steps of 1.5 units scroll 150 in all. A tile is lifted by whole multiples of 32, so
        // one must stand at exactly -150 + 128 = -22; rounding drift would show here.
        Assert.Contains(BattleEnvironmentManager.envActiveObjs, tile => tile.Transform.Position.Y == -150f + 128f);
    }

    [Fact]
    public void The_camera_rests_at_its_anchor_after_shakes_that_cut_each_other_short()
    {
        Lens.SetCameraPositionAnchor(Anchor.XY());
        Lens.ShakeCamera(ShakeStrengh.EarthQuake);
        Game.Step(5);
        // The weaker shake may not replace the running one, so the camera is still off its anchor
        // after 0.4 seconds.
        Lens.ShakeCamera(ShakeStrengh.Slight, isOverridePrevious: false);
        Game.Run(0.4f);
        Assert.True(Lens.isShaking && Lens.Transform.Position != Anchor);

        Game.World.Keyboard.Press('z');
        Game.Run(0.3f);

        Assert.False(Lens.isShaking);
        Assert.Equal(0f, Vector3.Distance(Anchor, Lens.Transform.Position), 0.0001f);
    }

    [Fact]
    public void Eye_protection_stills_the_camera_the_blocks_and_their_breaking()
    {
        PlayerSetting.Instance.SetIsProtectEye(true);
        Lens.SetCameraPositionAnchor(Anchor.XY());
        Enemy block = Spawn(EnemyTemplates.Normal);

        block.GetHit(1);
        // The same hit without eye protection changes the block's colour; here colour and size
        // must stay as they are.
        Assert.Equal((block.view.ShownColor, Vector3.One), (block.view.meshRenderer!.Color, block.view.Transform.LocalScale));
        block.GetHit(99);

        // Shakes end at the anchor, 1.25 below 0, so a height still at 0 shows that none has run.
        Assert.Equal((false, 0f), (Lens.isShaking, Lens.Transform.Position.Y));
        Assert.DoesNotContain(Game.World.Scenes.FindAll<ParticleSystem>(), effect => effect.IsPlaying);
    }

    [Fact]
    public void The_background_changes_every_ten_levels_and_the_lobby_fits_the_safe_area()
    {
        Assert.Equal(BackgroundAt(1), BackgroundAt(10));
        Assert.Equal(StageSetting.Current.camera.colorShift, BackgroundAt(11).ToHsv().Hue - BackgroundAt(10).ToHsv().Hue, 0.001f);

        // Has to be set before SetCamera_Lobby, which fits the view to it.
        Game.World.SafeArea = new Rect(0f, 0f, Screen.Width, Screen.Height * 0.9f);
        Lens.SetCamera_Lobby();
        Assert.Equal(7.78f, mainCamera.CanvasToWorld(Screen.Size).Y, 0.01f);

        static Color BackgroundAt(int level)
        {
            Lens.SetCameraBG(level);
            return mainCamera.Background;
        }
    }
}
