/*
 * Tests the three information pages for a unit: a kind in general, a unit on the board and a stack
 * in the bag. The tests open a page directly, check its figures and buttons, then move the unit
 * between board and bag and read the save to see where it went. Save and Board look up the current
 * instance at each use, so they only work after a game has started.
 */
namespace Turretry.Tests;

public sealed class UnitPageTests
{
    static GameSaveManager Save => GameSaveManager.Instance;
    static MergeController Board => MergeController.instance;

    [Fact]
    public void Every_kind_fits_its_page()
    {
        using GameDriver game = LobbyGame.Lobby(level: 1);
        // Goes through the whole table, so a new kind is checked too. Each page is closed before
        // the next opens, or the wait for the page would be met by the old one.
        foreach (MergableData kind in MergableDataTable.instance.allTurretDatas)
        {
            UI_TurretInfoPage.ShowTurretInfo(new TurretInfo(kind.typeKey, 40));
            game.WaitForPage("TurretInfo").WaitForText(kind.GetDisplayName());
            Assert.Empty(game.ClippedTexts.Concat(game.UntranslatedTexts));
            game.Tap("Ok").WaitUntilGone("TurretInfo");
        }
    }

    [Fact]
    public void A_unit_on_the_board_shows_the_buff_of_its_neighbour_and_can_go_into_the_bag()
    {
        using GameDriver game = LobbyGame.Start(level: 6, save =>
        {
            save.SetTutorialShowed_Merge();
            // Two units next to each other on the board. Their levels differ, 2 and 3, which lets
            // the test pick each one by its level alone.
            save.SaveMergeStatus([new("014", 2, 2, 2), new("004", 3, 2, 1)]);
        }).Wait(3f);
        // Clears whatever greeted the player at the start, so that no other page is in the way of
        // the taps.
        ViewController.Instance.TryLeaveAllOverlayPage();
        game.Wait(1f);

        UI_FieldItemInfoPage.ShowFieldItemInfo(game.All<Mergable>().Single(unit => unit.level == 3));
        game.WaitForText("by 11%").Tap("Close").WaitUntilGone("FieldItemInfo");
        UI_FieldItemInfoPage.ShowFieldItemInfo(game.All<Mergable>().Single(unit => unit.level == 2));
        // The +5 is the part that comes from the neighbour's buff. The second tap on the bag
        // button must not store the unit twice.
        game.WaitForText("38+5").Tap("Move2Bag").Tap("Move2Bag").WaitUntilGone("FieldItemInfo");

        Assert.Equal(("014", 1), Save.GetBagDatas().Select(stack => (stack.typeKey, stack.count)).Single());
        // Only the unit that gave the buff is left on the board.
        Assert.Equal("004", Assert.Single(Save.GetAllMergeStatusData()).typeKey);
    }

    [Fact]
    public void A_locked_bag_is_not_offered()
    {
        using GameDriver game = LobbyGame.Lobby(level: 5);
        UI_FieldItemInfoPage.ShowFieldItemInfo(game.Find<Mergable>());

        // Waits until the page is at rest, since a button might not be pressable yet while the
        // page is still coming in.
        Assert.False(game.WaitForPage("FieldItemInfo").WaitUntilCalm().CanPress("Move2Bag"));
    }

    /// <summary>
    /// A stack of 2 leaves 1 and a stack of 1 leaves nothing, despite the double tap. With a full
    /// board both stay in the bag and a pop-up opens.
    /// </summary>
    [Theory]
    [InlineData(2, false, 1)]
    [InlineData(1, false, 0)]
    [InlineData(2, true, 2)]
    public void Unpacking_takes_one_of_the_stack_unless_the_board_is_full(int count, bool full, int left)
    {
        using GameDriver game = LobbyGame.Lobby(level: 6);
        while (full && !Board.CheckIsFieldFull()) Board.CreateTurret("001", 1);
        var stack = new BagItemData("004", 3, count, MergeableTier.Common);
        Save.AddBagDataToBag(stack);

        UI_BagItemInfoPage.ShowBagItemInfo(stack);
        game.WaitForText("by 11.00%").WaitUntilCalm();
        Assert.True(game.Shows("Special"));
        // Merging needs two of the same, so the button is off for a single one.
        Assert.Equal(count > 1, game.CanPress("Merge"));
        game.Tap("Move2Field").Tap("Move2Field").WaitUntilGone("BagItemInfo");

        Assert.Equal(left, Save.GetBagDatas().Sum(kept => kept.count));
        // The pop-up may appear only when the board is full. A successful move says nothing.
        Assert.Equal(full, game.Overlays.Contains("GenericPopup"));
    }
}
