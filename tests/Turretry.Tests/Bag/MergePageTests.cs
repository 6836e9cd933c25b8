/*
 * Drives the bag's merge page through a running game, tapping buttons by name as a player would,
 * and reads the outcome from board text, bag text, held stones and open overlays. A test starts
 * its own game with a board and a bag written as kind:level, with xN for a count, so no state
 * passes between tests. Free merges take effect at once, while paid ones first open MergeUpSpecial
 * for confirmation.
 */
namespace Turretry.Tests;

public sealed class MergePageTests
{
    const Currency.Type Stone = Currency.Type.MergeStone;

    [Fact]
    public void Free_merges_go_on_until_no_pair_is_left_and_ok_returns_to_the_list()
    {
        using GameDriver game = BagGame.Start("", "009:3x5");
        game.OpenMergePage("009", 3);
        Assert.False(game.CanPress("NextLevel"));

        // Five units at level 3 make two pairs, so the third tap finds one left over and must
        // change nothing: 3x5 becomes one 3 and two 4s.
        game.Tap("MergeFree").Tap("MergeFree").Tap("MergeFree").Wait(0.5f);

        Assert.Equal(("", "009:3 009:4x2"), (game.BoardText(), game.BagText()));
        Assert.True(game.Shows("In the bag: 1") && game.Shows("Merged: 2"));
        Assert.False(game.CanPress("MergeFree") || game.CanPress("PreviousLevel"));

        game.Tap("NextLevel").Step();
        Assert.True(game.Shows("In the bag: 2") && game.Shows("Merged: 0"));
        game.Tap("MergeFree").Tap("BagMergePage/Back").WaitUntil(() => game.Overlays.Count == 0, 2f);
        Assert.Equal("009:5 009:3", game.ListText());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Stones_and_the_merge_reach_the_disk_in_one_write(bool onBoard)
    {
        var disk = new MemoryPreferences();
        using GameDriver first = BagGame.Start(onBoard ? "009:6x2" : "", onBoard ? "" : "009:6x2", new() { Memory = disk });
        first.Give(Stone, 5);
        if (onBoard) first.DragUnit(new(0, 0), new(1, 0));
        else first.OpenMergePage("009", 6).Tap("MergePaid");
        // The write count is read only once the popup has settled, so that a save caused by the
        // gift, the drag or the opening page isn't counted as the merge's own.
        first.WaitForPage("MergeUpSpecial").WaitUntilCalm().Wait(0.5f);
        int writes = disk.CommitCount;

        first.Tap("MergeUpSpecial/Merge");
        Assert.Equal(writes + 1, disk.CommitCount);
        using GameDriver game = first.Crash(disk);

        // Two of the five stones are spent at level 6. The pair lies either on the board or in the
        // bag, so joining both texts lets one expectation serve both cases.
        Assert.Equal((3, "009:7"), (game.Held(Stone), game.BoardText() + game.BagText()));
    }

    [Fact]
    public void Cancelling_costs_nothing_and_a_double_tap_pays_once()
    {
        using GameDriver game = BagGame.Start("", "009:5x4");
        game.Give(Stone, 2).OpenMergePage("009", 5);

        game.Tap("MergePaid").Tap("Cancel").WaitUntilGone("MergeUpSpecial");
        Assert.Equal((2, "009:5x4"), (game.Held(Stone), game.BagText()));

        // Both buttons are tapped twice in a row. A second payment would leave no stones and two
        // level 6 units instead of one stone and 5x2 beside one 6.
        game.Tap("MergePaid").Tap("MergePaid").Tap("MergeUpSpecial/Merge").Tap("MergeUpSpecial/Merge").Wait(1f);
        Assert.Equal((1, "009:5x2 009:6"), (game.Held(Stone), game.BagText()));
        Assert.DoesNotContain("MergeUpSpecial", game.Overlays);
    }

    [Fact]
    public void Without_stones_nothing_merges_and_the_shop_is_offered()
    {
        using GameDriver game = BagGame.Start("009:5", "009:5x2");

        game.OpenMergePage("009", 5).Tap("MergePaid").WaitForPage("GenericPopup");
        Assert.DoesNotContain("MergeUpSpecial", game.Overlays);
        game.Tap("GenericPopup/Back").Tap("BagMergePage/Back").WaitUntil(() => game.Overlays.Count == 0, 2f);

        // Dropping a bagged unit on its match opens the same confirmation, and here the lack of
        // stones shows only after Merge. The pulled unit must be back in the bag at the end.
        game.PullOutOfBag("009", 5).DropOn(new(0, 0)).Tap("MergeUpSpecial/Merge").Tap("Get more").WaitForPage("Shop");
        Assert.Equal(("009:5", "009:5x2"), (game.BoardText(), game.BagText()));
    }

    [Fact]
    public void Each_merge_bursts_on_its_new_unit_and_a_tapped_unit_is_named_under_its_cell()
    {
        using GameDriver game = BagGame.Start("", "009:3x5");
        game.OpenMergePage("009", 3).Tap("MergeFree").Wait(0.3f).Tap("MergeFree").Wait(0.5f);
        var page = game.Find<UI_BagMergePage>();
        UI_RewardItem_Turret[] merged = [.. page.scrollView_result.Content.Owner.GetAllInChildren<UI_RewardItem_Turret>()];
        UI_RewardItem_Turret source = page.scrollView_source.Content.Owner.GetAllInChildren<UI_RewardItem_Turret>()[0];

        Assert.Equal(2, merged.Length);
        // The effect has to sit on the second result, so it must have moved on from the first
        // merge.
        Assert.True(Vector2.Distance(merged[1].Transform.Position.XY(), page.mergeFX.Transform.Position.XY()) < 1f);

        foreach (UI_RewardItem_Turret cell in new[] { source, merged[1] })
        {
            game.Tap(cell.view).WaitForPage("MessageBubble").Wait(0.3f);
            // The bubble's top edge must lie below the cell's bottom edge, for a source cell and a
            // result cell alike.
            Assert.True(game.Find<UI_MessageBubble>().bubbleObject.WorldRect.Max.Y < cell.view.Owner.RectTransform.WorldRect.Y);
        }
    }
}
