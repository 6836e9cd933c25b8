namespace Turretry.Tests;

static class PrizeChecks
{
    /// <summary>What a dot with that rule would show now.</summary>
    public static bool HasDot(this GameDriver game, UI_Notify.NotifyType rule) => game.Find<UI_NotifyToggle>().CheckNotify(rule);

    /// <summary>On the board and in the bag.</summary>
    public static int Owned(this GameDriver game, string kind, int level) =>
        game.Board.Count(unit => unit.typeKey == kind && unit.level == level)
        + game.Save.GetBagDatas().Where(stack => stack.typeKey == kind && stack.level == level).Sum(stack => stack.count);

    /// <summary>Takes whatever a claim or a purchase shows, down to the page that it was made on.</summary>
    public static GameDriver TakePrizesOver(this GameDriver game, string page)
    {
        for (int i = 0; i < 5 && game.Wait(0.8f).Overlays.Except([page, PlexaneNames.ViewPages.MessageBubble]).Any(); i++)
            game.Tap(game.Overlays.Contains(PlexaneNames.ViewPages.GenericPopup) ? "OK" : "Claim");
        return game;
    }
}
