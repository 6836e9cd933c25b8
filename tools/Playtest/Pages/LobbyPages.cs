/*
 * Shows the menu at several stages of a player's progress, the settings and the daily login.
 * ComeBack makes a returning player by restarting the game, while Attend writes the login days
 * straight into the save. Shots with an empty Reach are there already, since each game begins in
 * the lobby.
 */
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry.Playtest;

public sealed class LobbyPages : PageSet
{
    protected override IEnumerable<PageShot> Shots =>
    [
        new(Menu, game => ComeBack(game, hours: 4, wealth: 1)) { Prepare = save => save.currentMergableCost = 9700 },
        new(Menu, _ => { }) { Variant = "new", Level = 1 },
        new(Menu, _ => { }) { Variant = "gold", Level = 5 },
        new(Menu, game => ComeBack(game, hours: 7, wealth: 200)) { Variant = "late", Level = 1230 },
        new(SettingPage, game => game.Tap("Settings")),
        new(DailyLogin, game => game.Tap("Daily")) { Prepare = save => Attend(save, days: 4, claimed: 2) },
        new(DailyLogin, game => game.Tap("Daily")) { Variant = "empty" },
        new(DailyLogin, game => game.Tap("Daily")) { Variant = "last", Prepare = save => Attend(save, days: 7, claimed: 6) },
        new(DailyLogin, game => game.Tap("Daily")) { Variant = "claimed", Prepare = save => Attend(save, days: 7, claimed: 7) },
    ];

    static void ComeBack(GameDriver game, int hours, int wealth)
    {
        // Saved first, so that the restarted game finds the present state.
        GameSaveManager.Instance.SaveGameSave();
        // The gifts come after the restart and grow with wealth: 1 gives 48,500 coins, 200 gives
        // 9,700,000.
        game.Restart(TimeSpan.FromHours(hours)).ReachMenu()
            .Give(Currency.Type.Coin, 48500 * wealth).Give(Currency.Type.Gem, 1200 * wealth)
            .Give(Currency.Type.Player_EXP, 1280 * wealth).Give(Currency.Type.SpinToken, 1);
        CurrencySystem.instance.ConsumeCurrency(Currency.Type.DoubleCoinScroll, 3);
        game.Wait(2.5f);
    }

    /// <summary>
    /// Days are claimed from the first on: 4 days with 2 claimed leave the third and fourth open.
    /// Claimed should not exceed days.
    /// </summary>
    static void Attend(GameSaveManager save, int days, int claimed)
    {
        save.currentDay = days;
        for (int day = 1; day <= claimed; day++) save.SetDailyLoginStatusClaimed(day);
    }
}
