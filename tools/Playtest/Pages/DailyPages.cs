/*
 * Brings up the wheel, the idle rewards and the daily quests in their empty, filled and claimed
 * states. The helpers work on the running game: they give tickets, restart it after some hours, or
 * report achievements, and then open the page through the menu's buttons.
 */
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry.Playtest;

/// <summary>The wheel, the idle rewards and the quests.</summary>
public sealed class DailyPages : PageSet
{
    protected override IEnumerable<PageShot> Shots =>
    [
        new(SpinPage, game => OpenWheel(game, tickets: 12)),
        new(SpinPage, game => OpenWheel(game, tickets: 0)) { Variant = "empty" },
        new(SpinPage, game => OpenWheel(game, tickets: 0).Tap("Info")) { Variant = "odds" },
        new(SpinPage, game => OpenWheel(game, tickets: 5).Tap("Spin5").Wait(7.1f)) { Variant = "five", Settle = 0f },

        new(IdleRewardPage, game => OpenIdle(game, hours: 3.4)),
        new(IdleRewardPage, game => OpenIdle(game, hours: 0).Tap("TalentHint")) { Variant = "empty" },
        new(IdleRewardPage, game => OpenIdle(game, hours: 9).Tap("Bonus").Tap("ForGems").Tap("Claim").Wait(1f))
            { Variant = "full", Level = 1230 },
        new(IdleRewardBonusClaim, game => OpenIdle(game, hours: 1).Tap("Bonus")),

        new(DailyQuest, game => game.Tap("Quests")) { Variant = "empty" },
        new(DailyQuest, game => Achieve(game, times: 3).Tap("Quests").Tap("PvP_Battle/Claim").Wait(0.5f).Tap("Battle/Claim")),
        new(DailyQuest, game => ClaimEverything(Achieve(game, times: 100).Tap("Quests"))) { Variant = "claimed" },
    ];

    /// <summary>
    /// Tickets are added to what the save holds, so with 0 the wheel shows just the save's own.
    /// </summary>
    static GameDriver OpenWheel(GameDriver game, int tickets) => game.Give(Currency.Type.SpinToken, tickets).Tap("Spin");

    /// <summary>
    /// The hours pass between two runs of the game, so the menu has to be reached again before the
    /// tap.
    /// </summary>
    static GameDriver OpenIdle(GameDriver game, double hours) =>
        game.Restart(TimeSpan.FromHours(hours)).ReachMenu().Tap("Idle");

    static GameDriver Achieve(GameDriver game, int times)
    {
        // Reports each type in turn, so no list has to be kept here when the enum grows.
        foreach (AchievementType type in Enum.GetValues<AchievementType>())
            AchievementSystem.instance.UpdateAchievement(type, times);
        return game;
    }

    /// <summary>
    /// Claims until no daily achievement is waiting, and only then turns to the chests. If a tap
    /// stopped claiming, the loop's condition would stay true.
    /// </summary>
    static void ClaimEverything(GameDriver game)
    {
        while (AchievementSystem.instance.IsAchievementDailyWaitForReward) game.Tap("Claim").Wait(0.5f);
        // The reward list has to be gone before the next chest is tapped, or it would still cover
        // the page.
        foreach (string chest in (string[])["Chest1", "Chest2"]) game.Tap(chest).Tap("Claim").WaitUntilGone(RewardPage_List);
    }
}
