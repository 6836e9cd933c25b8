/*
 * Covers a formation as a whole: closing ranks, picking units by pattern, the entrance glide,
 * loading records, and steering by mouse or by itself. Cells are written as two digits, column
 * then row; Poppers turns such text into units and Cells turns units back into text. Moves glide,
 * so positions are compared only after some game time has run. The steering tests also need
 * StartRun, because a formation ignores the pointer until a run has begun.
 */
namespace Turretry.Tests;

public class FormationTests : Skirmish
{
    [Theory]
    [InlineData("00 10 40", "10 20 30", true, false)]
    [InlineData("30 40", "20 30", false, false)]
    [InlineData("00 43", "20 31", true, true)]
    [InlineData("20 23 13", "20 21 11", false, true)]
    public void Ranks_close_toward_the_middle_and_the_rear(string cells, string closed, bool movedAcross, bool movedDown)
    {
        // Whole columns and rows shift together: 00 and 43 use columns 0 and 4 and rows 0 and 3,
        // which become columns 2 and 3 and rows 0 and 1. The flags tell of closed gaps, so 30 40
        // yields false although both units shift one column.
        Player formation = Formation(PlayerType.Player, 0f, Poppers(cells));

        Assert.Equal((movedAcross, movedDown), (formation.SnapMergable_X(), formation.SnapMergable_Y()));
        Game.Run(0.3f);

        Assert.Equal(closed, Cells(formation.GetAllMergables()));
        Assert.All(formation.GetAllMergables(), unit => Assert.Equal(unit.coordinate, unit.Transform.LocalPosition.XY()));
    }

    /// <summary>
    /// The unit at 22 does the asking and is part of its own answer. Cell 20 shares its column two
    /// rows away, so the Near patterns drop it and CrossLine keeps it; 33 touches only at a corner.
    /// Results keep the formation's order.
    /// </summary>
    [Theory]
    [InlineData(PatternType.HorizontalNear, "22 12")]
    [InlineData(PatternType.VerticalNear, "22 23")]
    [InlineData(PatternType.CrossNear, "22 12 23")]
    [InlineData(PatternType.NineGridNear, "22 12 23 33")]
    [InlineData(PatternType.CrossLine, "22 12 23 20")]
    [InlineData(PatternType.All, "22 12 23 33 20 04")]
    public void A_pattern_keeps_its_cells(PatternType pattern, string kept) =>
        Assert.Equal(kept,
            Cells(Formation(PlayerType.Player, 0f, Poppers("22 12 23 33 20 04")).Units[0].GetMergablesByPattern(pattern)));

    [Fact]
    public void The_entrance_starts_in_the_middle_and_outlasts_the_last_glide()
    {
        Player formation = Formation(PlayerType.Player, 0f, Poppers("44"));
        var entrance = new SteppedRoutine(formation.EntranceAnimationTask());
        // The routine is resumed by hand, once before any frame, to catch the unit at the
        // formation's middle before it glides to its corner.
        entrance.Resume(TestWorld.Frame);
        Assert.Equal(Vector3.Zero, formation.Units[0].Transform.Position);

        while (!entrance.Finished)
        {
            Game.Step();
            entrance.Resume(TestWorld.Frame);
        }

        Assert.Equal(new Vector3(4, 4, 0), formation.Units[0].Transform.LocalPosition);
        Assert.InRange(Time.Now, 0.53, 0.56);
    }

    [Fact]
    public void A_record_of_an_unknown_kind_is_left_out()
    {
        Assert.Equal(1, Formation(PlayerType.Player, 0f, new("gone", 1, 0, 0), new("001", 1, 1, 0)).GetAllMergableCount());
        Assert.Contains("gone", Assert.Single(Game.Log.Messages(LogLevel.Error)));
    }

    [Fact]
    public void Steering_follows_the_mouse_within_the_walls_but_only_in_a_run_and_inside_the_window()
    {
        Player formation = Formation(PlayerType.Player, 0f, Poppers("10 20 30"));
        formation.SnapMergable();
        Assert.Equal(0f, SteerTo(formation, Screen.Width).X);

        StartRun();
        Assert.Equal(2.25f, SteerTo(formation, Screen.Width).X, 0.01f);

        // With the pointer outside the window the formation must hold at 2.25, though the
        // pointer's position has moved to the far left.
        Game.World.Pointer.IsInside = false;
        Assert.Equal(2.25f, SteerTo(formation, 0f).X, 0.01f);
        Game.World.Pointer.IsInside = true;
        Assert.Equal(0f, Vector3.Distance(new Vector3(-2.25f, 1f, 0f), SteerTo(formation, 0f)), 0.01f);
    }

    [Fact]
    public void Auto_play_makes_for_the_lowest_enemy_in_sight()
    {
        Player formation = Formation(PlayerType.Player, 0f, Poppers("20"));
        // The block at y = -5 is the lowest of all but lies below the formation, so the one at
        // (-2, 3) must be chosen over the one at (2, 4).
        _ = (Block(2f, 4f), Block(-2f, 3f), Block(3f, -5f));
        PlayerSetting.Instance.SetIsAuto(true);
        StartRun();
        Game.Run(4f);

        Assert.Equal(0f, Vector3.Distance(new Vector3(-2f, -1.5f, 0f), formation.Transform.Position), 0.02f);
    }

    void StartRun()
    {
        // The mode is swapped and given one frame before the game starts, so the run uses
        // EndlessMode.
        ApplicationController.Instance.GetGamePlayController().ChangeGamePlayData(new EndlessMode());
        Game.Step();
        ApplicationController.Instance.StartGame();
    }

    Vector3 SteerTo(Player formation, float canvasX)
    {
        Game.World.Pointer.MoveTo(new Vector2(canvasX, Screen.Height * 0.3f));
        Game.Run(0.5f);
        return formation.Transform.Position;
    }

    static MergableStatusData[] Poppers(string cells) =>
        [.. cells.Split(' ').Select(cell => new MergableStatusData("001", 1, cell[0] - '0', cell[1] - '0'))];

    static string Cells(Mergable[] units) => string.Join(' ', units.Select(unit => $"{unit.coordinate.X}{unit.coordinate.Y}"));

    /// <summary>
    /// Its play routine waits on a condition that stays true, so the run can't end by itself during
    /// a test.
    /// </summary>
    sealed class EndlessMode : IdleMode
    {
        public override IEnumerator GamePlay() => new WaitWhile(() => true);
    }
}
