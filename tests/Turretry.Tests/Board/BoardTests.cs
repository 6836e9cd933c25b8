/*
 * Plays on the five by five merge board: dragging, tapping, creating units, repairing saves and
 * handling gem generators. Open writes the board text into a save before the game starts and waits
 * for the menu, so the units arrive through the normal loading path. Tests then act through the
 * driver or through MergeController directly. Describe turns the board back into the same
 * notation, sorted by column and row, so it can be compared with the text that went in.
 */
namespace Turretry.Tests;

public class BoardTests
{
    // A unit is written kind:level@column,row; the board is listed column by column.
    const string Start = "001:1@0,0 001:1@2,2 002:1@3,2 001:2@4,1 001:1@4,4";

    /// <summary>
    /// Two matching units that swap look unchanged, which is why the drop at 5,4 expects the
    /// starting text. Below the board, row -2 still counts as row 0, while row -3 reaches the bag.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 2, "001:2@2,2 002:1@3,2 001:2@4,1 001:1@4,4", 0)] // a match merges on the target's cell
    [InlineData(2, 2, 3, 2, "001:1@0,0 002:1@2,2 001:1@3,2 001:2@4,1 001:1@4,4", 0)] // another kind swaps
    [InlineData(2, 2, 4, 1, "001:1@0,0 001:2@2,2 002:1@3,2 001:1@4,1 001:1@4,4", 0)] // another level swaps
    [InlineData(2, 2, 1, 3, "001:1@0,0 001:1@1,3 002:1@3,2 001:2@4,1 001:1@4,4", 0)]
    [InlineData(0, 0, 5, 4, Start, 0)] // beside the board a match only swaps
    [InlineData(3, 2, 3, -2, "001:1@0,0 001:1@2,2 002:1@3,0 001:2@4,1 001:1@4,4", 0)]
    [InlineData(3, 2, 3, -3, "001:1@0,0 001:1@2,2 001:2@4,1 001:1@4,4", 1)]
    public void A_drag_merges_swaps_moves_or_bags_and_is_kept(int x, int y, int toX, int toY, string board, int inBag)
    {
        using GameDriver game = Open(Start, bagUnlocked: true);

        // The restart comes before the checks, so they read what was saved and not what was on
        // screen.
        game.DragUnit(new(x, y), new(toX, toY)).Step(2).Restart().WaitForPage("Menu");

        Assert.Equal(board, Describe(game));
        Assert.Equal(inBag, GameSaveManager.Instance.GetBagDatas().Sum(stack => stack.count));
    }

    [Fact]
    public void A_locked_bag_takes_nothing_and_only_a_quick_tap_opens_the_unit()
    {
        using GameDriver game = Open("001:1@2,2");

        // With the bag locked, the drop lands on the nearest cell, 2,0. The half-second press that
        // follows must count as a hold and open nothing.
        game.DragUnit(new(2, 2), new(2, -3)).Wait(0.5f).Press(game.PlaceOfCell(new(2, 0))).Wait(0.5f).Release().Wait(0.5f);
        Assert.Equal("001:1@2,0", Describe(game));
        Assert.Empty(game.Overlays);

        game.Tap(game.PlaceOfCell(new(2, 0))).WaitForPage("FieldItemInfo");
    }

    [Fact]
    public void New_units_fill_from_the_centre_and_the_sixteenth_opens_the_bag()
    {
        using GameDriver game = Open("002:1@2,2");

        for (int i = 0; i < 15; i++) MergeController.instance.CreateTurret("001", 3);

        // Cells fill by distance from the centre, ties going by column and then row. Filling stops
        // at 15 units though 25 cells exist, so the last one created goes to the bag.
        Assert.Equal("2,2 1,2 2,1 2,3 3,2 1,1 1,3 3,1 3,3 0,2 2,0 2,4 4,2 0,1 0,3",
            string.Join(' ', MergeController.instance.ExtractCurrentMergableStatus().Select(unit => $"{unit.x},{unit.y}")));
        Assert.True(GameSaveManager.Instance.GetIsBagUnlocked());
        Assert.Equal(1, Assert.Single(GameSaveManager.Instance.GetBagDatas()).count);
        // All fifteen new units earn 4 points, including the one that was bagged.
        Assert.Equal(15 * 4, CurrencySystem.instance[Currency.Type.Player_EXP].amount);
    }

    [Fact]
    public void Saved_units_that_make_no_sense_are_put_right_or_skipped()
    {
        using GameDriver game = Open("001:0@0,0 zzz:1@1,1 002:2@9,9 003:3@0,0");

        // Level 0 is raised to 1 and the unknown kind is dropped. A unit outside the board, or on
        // a cell already taken, goes to the bag instead of being lost.
        Assert.Equal("001:1@0,0", Describe(game));
        Assert.Equal(["002", "003"], GameSaveManager.Instance.GetBagDatas().Select(stack => stack.typeKey).Order());
    }

    [Theory]
    [InlineData(1, 150, 2, 30)]
    [InlineData(1, 300, 3, 0)]
    [InlineData(1, 59, 0, 59)]
    [InlineData(0, 300, 0, 300)]
    public void A_tapped_generator_pays_a_gem_an_hour_up_to_three(int level, int minutes, int gems, int minutesKept)
    {
        using GameDriver game = Open("001:1@2,2");
        int before = CurrencySystem.instance[Currency.Type.Gem].amount;
        GemGenerator generator = MergeController.instance.SpawnGemGenerator(
            new GemGeneratorData(1, 0, 0, level) { lastClaimTimeStamp = GlobalTimer.CurrentTimeStamp - minutes * 60 });

        game.Tap(game.PlaceOfCell(new(0, 0))).Step(2);

        // After 150 minutes two gems are paid and the claim time moves on by two hours, keeping 30
        // minutes. Time beyond the three-gem limit is lost, so 300 minutes keep 0, while a
        // generator of level 0 pays nothing and its time stays put.
        Assert.Equal(gems, CurrencySystem.instance[Currency.Type.Gem].amount - before);
        Assert.Equal(minutesKept, (GlobalTimer.CurrentTimeStamp - generator.gemGeneratorData.lastClaimTimeStamp) / 60);
    }

    [Fact]
    public void Generators_swap_with_units_and_step_out_from_under_them()
    {
        using GameDriver game = Open("001:1@2,2");
        GemGenerator generator = MergeController.instance.SpawnGemGenerator(new GemGeneratorData(1, 1, 1, 1));

        game.DragUnit(new(2, 2), new(1, 1)).Wait(0.3f);
        Assert.Equal(("001:1@1,1", new Vector2Int(2, 2)), (Describe(game), generator.GetCoordinate()));

        // The generator is forced onto the unit's cell, and the check must move the generator and
        // leave the unit. It goes to 0,0 although 2,2 is free as well.
        generator.SetCoordinate(1, 1, true);
        MergeController.instance.AutoCheckGemGenerator();
        Assert.Equal(new Vector2Int(0, 0), generator.GetCoordinate());
    }

    static GameDriver Open(string board, bool bagUnlocked = false) => GameDriver.Start(new GameOptions
    {
        PrepareSave = () =>
        {
            // All of this must be in the save before the game loads it. Splitting 001:1@2,2 gives
            // kind, level, column and row, in the order the record takes them.
            PlayerPrefsProvider.SetInt("hintPrefix_001", 1);
            if (bagUnlocked) GameSaveManager.Instance.ForceUnlockBag();
            GameSaveManager.Instance.SaveMergeStatus([.. board.Split(' ').Select(unit => unit.Split(':', '@', ','))
                .Select(part => new MergableStatusData(part[0], int.Parse(part[1]), int.Parse(part[2]), int.Parse(part[3])))]);
        },
    }).WaitForPage("Menu").Wait(0.6f);

    static string Describe(GameDriver game) =>
        string.Join(' ', game.Board.OrderBy(unit => (unit.x, unit.y)).Select(unit => $"{unit.typeKey}:{unit.level}@{unit.x},{unit.y}"));
}
