/*
 * Plays the bag page through the game driver: listing, packing, deploying, dragging units out and
 * scrolling. Tests start from a board and a bag written as short texts by BagGame and compare the
 * same texts afterwards. BagText and BoardText come from the game's data, while ListText reads the
 * cells on the page, so comparing them shows whether the page kept up. A held unit is in neither
 * the bag nor the board until it is dropped or the drag is cut short.
 */
namespace Turretry.Tests;

public sealed class BagPageTests
{
    /// <summary>
    /// Twenty kinds at level 1 and four at level 2 make 24 stacks.
    /// </summary>
    const string ManyStacks = "001:1 002:1 003:1 004:1 005:1 006:1 007:1 008:1 009:1 010:1 011:1 012:1 013:1 014:1 015:1 "
        + "016:1 017:1 018:1 019:1 020:1 001:2 002:2 003:2 004:2";

    [Fact]
    public void Stacks_are_listed_strongest_first_and_marked_when_their_merge_can_be_paid()
    {
        using GameDriver game = BagGame.Start("001:1", "001:2x2 003:2 001:6x2 002:5x2");
        // One stone is enough for the pair of level 5 but not for that of level 6. The pair of
        // level 2 is marked too, and 003 has no partner.
        game.Give(Currency.Type.MergeStone, 1).OpenBag();

        Assert.Equal("001:6x2 002:5x2 003:2 001:2x2", game.ListText());
        Assert.Equal([false, true, false, true], game.BagCells.Select(cell => cell.mergableNotify.ActiveSelf));
        Assert.Equal(["x2", "x2", "x1", "x2"], game.BagCells.Select(cell => cell.numberText.Text));
    }

    [Fact]
    public void A_double_tap_on_the_bag_button_leaves_the_way_back_open()
    {
        using GameDriver game = BagGame.Start("001:1", "");
        game.Tap("Bag").Tap("Bag").WaitForPage("BagPage").Tap("Back").WaitForPage("Menu");
    }

    [Fact]
    public void Packing_empties_the_board_and_deploying_fills_it_by_level_and_then_tier()
    {
        using GameDriver game = BagGame.Start("001:1x2 019:1", "001:3x13 014:2 003:2 002:2");

        game.OpenBag().Tap("ArchiveAll");
        Assert.Empty(game.Board);
        // The four stacks already there are joined by 001:1 and 019:1.
        Assert.Equal(6, game.BagCells.Length);

        game.Tap("FastDeploy");
        // The board takes 15 units. After the thirteen of level 3 there is room for two of the
        // three at level 2, and 002 is the one left behind. Their keys alone would have put 002
        // first.
        Assert.Equal("001:3x13 003:2 014:2", game.BoardText());
        Assert.Equal("001:1x2 002:2 019:1", game.BagText());
        Assert.Equal(3, game.BagCells.Length);
        Assert.Equal(15, game.Board.DistinctBy(unit => unit.GetCoordinate()).Count());
    }

    /// <summary>
    /// In order: an empty cell, a match that merges, another kind that swaps into the bag, a drop
    /// below the board, a full board, and a match on a full board. Fifteen units fill only the
    /// three lowest rows, so (4, 4) is an empty cell and still refused, whereas a merge adds no
    /// unit and is allowed.
    /// </summary>
    [Theory]
    [InlineData("001:1", 3, 3, "001:1 002:2", "002:2")]
    [InlineData("002:2", 0, 0, "002:3", "002:2")]
    [InlineData("001:1", 0, 0, "002:2", "001:1 002:2")]
    [InlineData("001:1", 2, -3, "001:1", "002:2x2")]
    [InlineData("001:1x15", 4, 4, "001:1x15", "002:2x2")]
    [InlineData("002:2 001:1x14", 0, 0, "001:1x14 002:3", "002:2")]
    public void A_unit_dragged_out_lands_merges_swaps_or_goes_back(string board, int x, int y, string boardAfter, string bagAfter)
    {
        using GameDriver game = BagGame.Start(board, "002:2x2");
        // The stack drops from two to one as soon as the unit is lifted, and the list is locked so
        // that the drag cannot scroll it as well.
        game.OpenBag().PullOutOfBag("002", 2);
        Assert.Equal("002:2", game.ListText());
        Assert.False(game.Find<UI_BagPage>().scrollView.Horizontal);

        game.DropOn(new(x, y));

        Assert.Equal((boardAfter, bagAfter), (game.BoardText(), game.BagText()));
        Assert.Equal(game.Bag.Length, game.BagCells.Length);
        Assert.True(game.Find<UI_BagPage>().scrollView.Horizontal);
        // Only the full board explains itself with a popup. A drop off the board goes back
        // silently.
        Assert.Equal(board == "001:1x15", game.Overlays.Contains("GenericPopup"));
    }

    [Theory]
    [InlineData("page change")]
    [InlineData("crash")]
    public void However_a_drag_is_cut_short_the_players_only_unit_is_there_once(string end)
    {
        var disk = new MemoryPreferences();
        using GameDriver first = BagGame.Start("", "017:4", new GameOptions { Memory = disk });
        first.OpenBag().PullOutOfBag("017", 4);
        // The lifted unit has left the bag in memory, so a crash now can only restore it if the
        // disk still holds it.
        Assert.Empty(first.Bag);

        // Crash starts again from what was on the disk and discards the save made on exit. The
        // page change keeps the game running and lets go only after the page has moved.
        if (end == "page change") UI_NavigationBar.instance.GoToPage("Menu");
        using GameDriver game = end == "crash" ? first.Crash(disk) : first.Wait(1f).Release().Wait(0.5f);

        Assert.Equal(("", "017:4"), (game.BoardText(), game.BagText()));
        Assert.Empty(game.Overlays);
    }

    [Fact]
    public void A_unit_let_go_over_its_own_stack_goes_back_and_opens_no_page()
    {
        using GameDriver game = BagGame.Start("001:1", "017:4x2 " + ManyStacks);

        // Released without moving, so the pointer is still on the stack it came from. That must
        // not count as a tap on it.
        game.OpenBag().PullOutOfBag("017", 4).Release().Wait(0.5f);

        Assert.StartsWith("017:4x2 ", game.ListText());
        Assert.Empty(game.Overlays);
    }

    [Fact]
    public void A_sideways_drag_scrolls_and_a_stored_unit_scrolls_into_view()
    {
        using GameDriver game = BagGame.Start("019:6", ManyStacks);
        game.OpenBag();
        // Measured anew on each call, since both the scroll position and the first cell change
        // during the test.
        float FirstCellX() => game.PlaceOf(game.BagCells[0].Transform).X;

        // 530 sideways against 10 upwards: the drag scrolls the list and leaves its 24 stacks
        // alone.
        game.Drag(new Vector2(930, 1350), new Vector2(400, 1340));
        Assert.True(FirstCellX() < 0);
        Assert.Equal(24, game.Bag.Length);
        Assert.Empty(game.Overlays);

        // Dropped below the board, the unit goes into the bag. At level 6 it leads the list, which
        // has to scroll back to show it.
        game.DragUnit(new(0, 0), new(2, -3));
        Assert.StartsWith("019:6 ", game.ListText());
        Assert.InRange(FirstCellX(), 100, 200);
    }

    [Fact]
    public void A_stack_pressed_under_a_bubble_cannot_be_pulled_out_after_it_is_gone()
    {
        using GameDriver game = BagGame.Start("001:1", "002:2");
        game.OpenBag();
        UI_MessageBubble.Show("Hint", game.Find<UI_BagPage>().backBtn.Transform, UI_MessageBubble.TriPosition.Down);

        game.TapStack("002", 2).Tap("Move2Field").WaitUntil(() => game.Overlays.Count == 0, 5f);
        // Presses where the stack used to be and drags to a free cell. The single unit was already
        // moved to the board, so a second one appearing would be a copy.
        game.Drag(new Vector2(540, 1350), game.PlaceOfCell(new(4, 4)), 1f);

        Assert.Equal(("001:1 002:2", ""), (game.BoardText(), game.BagText()));
    }

    [Fact]
    public void The_bag_lists_its_stacks_afresh_when_an_overlay_leaves_after_the_bag_was_left()
    {
        using GameDriver game = BagGame.Start("001:1", "002:2");
        game.OpenBag().Tap("Back").WaitForPage("Menu");
        UI_BagPage page = game.OpenBag().Find<UI_BagPage>();
        game.Tap("Back").WaitForPage("Menu").WaitUntilCalm();
        Assert.False(page.Owner.IsActive);

        // Goes straight into the save while the page is closed, so the page can learn of it only
        // by listing again.
        game.Save.AddBagDataToBag(new BagItemData("003", 1, 1, MergeableTier.Common));
        game.Tap("Settings").WaitForPage("SettingPage").Tap("Close").WaitUntilGone("SettingPage");

        // The page itself is inactive, so inactive objects are searched too. ActiveSelf then drops
        // the cells that are switched off themselves.
        string[] listed = [.. page.gridLayoutRoot.Owner.GetAllInChildren<UI_BagItem>(includeInactive: true)
            .Where(cell => cell.Owner.ActiveSelf).Select(cell => $"{cell.bagItemData.typeKey}:{cell.bagItemData.level}")];
        Assert.Equal(["002:2", "003:1"], listed);
    }
}
