using System.Globalization;
using Turretry.Playtest;
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry.Tests;

public sealed class ClosedResultTests
{
    public enum Run { Duel, Tower, Event }

    // However the page goes, the run it ends must pay its prize once and come back to its own tab.
    [Theory]
    [InlineData(Run.Duel, Currency.Type.PvP_Crown, PvP)]
    [InlineData(Run.Tower, Currency.Type.Gem, Event)]
    [InlineData(Run.Event, Currency.Type.Coin, Event)]
    public void A_result_that_something_else_closes_still_pays_once_and_lets_the_run_end(Run run, Currency.Type prize, string tab)
    {
        using GameDriver game = GameDriver.InLobby(27, save => save.currentEndlessTowerLevel = 12);
        int before = game.Held(prize);
        _ = run switch
        {
            Run.Duel => game.OpenDuelTab().Tap("Duel").FinishDuel(win: true),
            Run.Tower => game.OpenTower().Tap("Challenge").FinishDuel(win: true),
            _ => game.StartEvent(GameEventType.Enemy).Wait(6f).GiveUpEvent(),
        };
        int owed = Shown(game.Wait(1f));
        Assert.True(owed > 0);

        ViewController.Instance.TryLeaveAllOverlayPage();
        game.ReachLobby();

        Assert.Equal(before + owed, game.Held(prize));
        Assert.Equal(tab, game.Page);
        Assert.False(ApplicationController.Instance.isInGame);
    }

    // Shots still in the air may break blocks after the run has ended; the page pays what it shows.
    static int Shown(GameDriver game) => game.All<UI_RewardItem>().Where(cell => cell.IsActiveAndEnabled)
        .Sum(cell => int.Parse(cell.view.Amount.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture));
}
