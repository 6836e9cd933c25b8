/*
 * Follows the endless tower from its ladder of floors into a duel and back. AtFloor writes the
 * current floor into the save and opens the ladder, and BackToLadder handles the way home, where
 * an ad may come between. The defenders of a floor are kept in the save: a win replaces them and a
 * loss leaves them for the next try.
 */
using Turretry.Playtest;
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry.Tests;

public sealed class TowerTests
{
    static GameDriver AtFloor(int floor) => GameDriver.InLobby(27, save => save.currentEndlessTowerLevel = floor).OpenTower();

    /// <summary>
    /// Five floors each way, but never below floor 1: floor 7 lists 2 to 12, floor 6 lists 1 to 11
    /// and floor 1 lists 1 to 6. The fade at the bottom appears only when lower floors are left
    /// out.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(6, 1, false)]
    [InlineData(7, 2, true)]
    public void The_ladder_shows_five_floors_each_way_and_opens_on_the_current_one(int floor, int lowest, bool goesOnBelow)
    {
        using GameDriver game = AtFloor(floor).Wait(1f);
        UI_EndlessTowerItem[] rows = [.. game.All<UI_EndlessTowerItem>().OrderByDescending(row => row.Transform.Position.Y)];

        Assert.Equal(
            Enumerable.Range(lowest, floor + 6 - lowest).Reverse()
                .Select(at => ($"Floor {at}", at < floor, at == floor, at > floor)),
            rows.Select(row => (row.floorParamManager.Label.Text,
                row.passedObj.ActiveSelf, row.battleObj.ActiveSelf, row.lockedObj.ActiveSelf)));
        Assert.Equal(goesOnBelow, game.Find<UI_EndlessTower>().fadeButtomTransform.Owner.ActiveSelf);
        // Five higher floors stand above it, so index 5 is the current floor; its height shows
        // that the list has scrolled to it.
        Assert.InRange(rows[5].Transform.Position.Y, 400f, 1300f);
        game.Tap("Back").WaitUntilGone(EndlessTower);
    }

    [Fact]
    public void A_win_climbs_a_floor_pays_once_and_returns_to_the_ladder()
    {
        using GameDriver game = AtFloor(12);
        int gems = game.Held(Currency.Type.Gem);

        game.Tap("Challenge").Tap("Challenge").AwaitRival();
        // Read during the duel, because the win stores the next floor's defenders over these.
        string? beaten = game.Save.endlessTowerEnemySetJSON;
        game.WaitForPage(EndlessTower_Success).WaitForText("Floor 12 cleared");
        // The climb is saved when the page opens, but the gems wait for OK.
        Assert.Equal((13, gems), (game.Save.currentEndlessTowerLevel, game.Held(Currency.Type.Gem)));
        Assert.NotEqual(beaten, game.Save.endlessTowerEnemySetJSON);
        BackToLadder(game.Tap("Ok").Tap("Ok"));

        int prize = DuelSetting.Current.winReward.amount;
        // The 20 ranked plays are untouched, since a tower duel does not use them.
        Assert.Equal((Event, gems + prize, 20), (game.Page, game.Held(Currency.Type.Gem), game.Save.PvP_GetRemainTimeToday()));
        UI_EndlessTowerItem open = game.All<UI_EndlessTowerItem>().Single(row => row.battleObj.ActiveSelf);
        Assert.Equal("Floor 13", open.floorParamManager.Label.Text);
    }

    [Fact]
    public void A_loss_pays_nothing_and_the_next_try_meets_the_same_defenders()
    {
        using GameDriver game = AtFloor(12);
        int gems = game.Held(Currency.Type.Gem);
        MergableStatusData[] first = game.Tap("Challenge").AwaitRival().RivalUnits;

        game.FinishDuel(win: false).WaitForText("Floor 12 held out");
        BackToLadder(game.Tap("Ok"));

        Assert.Equal((12, gems), (game.Save.currentEndlessTowerLevel, game.Held(Currency.Type.Gem)));
        Assert.Single(game.Analytics.Events, line => line.Contains("EndlessTowerLV_12"));
        // Compares the line-ups unit by unit.
        Assert.Equal(first, game.Tap("Challenge").AwaitRival().RivalUnits);
    }

    static void BackToLadder(GameDriver game)
    {
        // Waits for whichever comes first, the event page or the ad's button, since tapping a
        // button that never appears would fail.
        game.WaitUntil(() => game.Page == Event || game.CanPress("AdContinue"));
        if (game.Page != Event) game.Tap("AdContinue");
        game.WaitForPage(EndlessTower).WaitUntilCalm();
    }
}
