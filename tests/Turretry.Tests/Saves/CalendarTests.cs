/*
 * Moves a RulesWorld's clock and calls the save's date rules directly, to fix the moments at which
 * days, weeks, seasons and paid access turn over. Tests stop just before a boundary, check that
 * nothing has changed, then step onto it. Some also set the clock back, where a rule may renew,
 * refuse or return to an earlier period.
 */
namespace Turretry.Tests;

// The world starts on Wednesday 4 March 2026 at noon, in season 67, which ends as Sunday 8 March begins.
public sealed class CalendarTests
{
    public static TheoryData<double> Zones => [-8, 0, 5.5, 13];

    [Theory]
    [MemberData(nameof(Zones))]
    public void The_day_turns_at_the_devices_midnight_and_only_then(double zone)
    {
        using var game = new RulesWorld(zone);
        // Seven days of access and a month card outlast the test, so a False for either comes from
        // the claim rules and not from expiry.
        game.Save.AddHandOfMidasAccessDate(TimeSpan.FromDays(7));
        game.Save.RenewMonthCardExpireDate(VIPType.Month_S);
        Assert.Equal("day 1, duels 20, boss 2, quests True, card True, hand True", EnterLobbyAndUseAll(game));

        // Noon plus 12 hours less one second is 23:59:59 on the same day, so the uses already made
        // still count, even after a restart.
        game.MoveClock(hours: 12, seconds: -1);
        game.Restart();
        Assert.Equal("day 1, duels 19, boss 1, quests False, card False, hand False", EnterLobbyAndUseAll(game));

        game.MoveClock(seconds: 1);
        Assert.Equal("day 2, duels 20, boss 2, quests True, card True, hand True", EnterLobbyAndUseAll(game));
        // With currentDay at 2, argument 1 can be claimed and argument 2 cannot yet.
        Assert.Equal([true, false], new[] { 1, 2 }.Select(game.Save.GetDailyLoginIsAvailableToClaim));

        // Any other date counts as another day, but a month card pays only for a later one.
        game.MoveClock(days: -1);
        Assert.Equal("day 3, duels 20, boss 2, quests True, card False, hand True", EnterLobbyAndUseAll(game));
    }

    [Theory]
    [MemberData(nameof(Zones))]
    public void The_week_and_the_season_turn_as_sunday_begins(double zone)
    {
        using var game = new RulesWorld(zone);
        GameSaveManager save = game.Save;
        Assert.Equal((67, "4"), (save.GetCurrentBattlePassSeason(), save.GetBattlePassCountDownText()));
        save.GetLastSpinPromoteTurretID();
        save.GrantBattlePassAccess_Right();
        save.SetBattlePassClaimed(false, 0);
        // The 57 crowns give level 10 with 7 left over, so ten levels took 50.
        game.Give(Currency.Type.PvP_Crown, 57);
        Assert.Equal((10, 7), (save.GetBattlePass_CurrentLevel(), game.Held(Currency.Type.PvP_Crown)));

        // Wednesday noon plus 3.5 days is midnight on Sunday; 60 seconds earlier it is still
        // Saturday and season 67.
        game.MoveClock(days: 3.5, seconds: -60);
        Assert.Equal((67, 10, new DateTime(2026, 3, 8)), State());

        game.MoveClock(seconds: 60);
        Assert.Equal((68, 0, new DateTime(2026, 3, 15)), State());
        Assert.Equal((false, false, 0),
            (save.GetBattlePassAccessRight(), save.GetBattlePassIsClaimed(false, 0), game.Held(Currency.Type.PvP_Crown)));

        // The season number follows the clock back, but the level stays 0: progress cleared by the
        // turn is not restored.
        game.MoveClock(days: -1);
        Assert.Equal((67, 0, new DateTime(2026, 3, 8)), State());

        (int, int, DateTime) State()
        {
            // The turret itself is not needed here; the call comes first for its effect on the
            // refresh date that is read next.
            save.GetLastSpinPromoteTurretID();
            return (save.GetCurrentBattlePassSeason(), save.GetBattlePass_CurrentLevel(), save.GetSpinPromoteNextRefreshDate());
        }
    }

    /// <summary>
    /// The text shows one day less than the total. Renewing at once gives 30 + 30 = 60 and "59"; on
    /// day 29 one day is left, so 31 gives "30"; from day 30 the card has expired and 30 new days
    /// give "29".
    /// </summary>
    [Theory]
    [InlineData(0, "59")]
    [InlineData(29, "30")]
    [InlineData(30, "29")]
    [InlineData(100, "29")]
    public void Buying_a_month_card_again_always_adds_thirty_days_still_to_come(int daysLater, string daysLeft)
    {
        using var game = new RulesWorld(-8);
        game.Save.RenewMonthCardExpireDate(VIPType.Month_M);
        game.Restart(daysLater);
        Assert.Equal(daysLater < 30, game.Save.GetIsMonthCardAvailable(VIPType.Month_M));

        game.Save.RenewMonthCardExpireDate(VIPType.Month_M);

        Assert.Equal(daysLeft, game.Save.GetMonthCardRemainTimeText(VIPType.Month_M));
        // A renewal updates the card's entry and does not add a second one.
        Assert.Single(game.Save.GetAllMonthCardStatus());
    }

    [Fact]
    public void The_daily_rules_and_the_hand_of_midas_still_work_after_2038()
    {
        using var game = new RulesWorld();
        // 5475 days lead to February 2041, past the end of a signed 32-bit count of seconds from
        // 1970.
        game.Restart(daysLater: 15 * 365);
        game.Save.AddHandOfMidasAccessDate(TimeSpan.FromDays(1));

        Assert.Equal((true, false, true),
            (game.Save.CheckQuestDate(), game.Save.CheckQuestDate(), game.Save.GetIsHandOfMidasAvailable()));
        // Only 12 hours have passed, yet the one-day access is over: it ends with the calendar day
        // and not after 24 hours.
        game.MoveClock(hours: 12);
        Assert.Equal((true, false), (game.Save.CheckQuestDate(), game.Save.GetIsHandOfMidasAvailable()));
    }

    [Fact]
    public void Date_texts_round_to_even_seconds_and_read_rubbish_as_1970()
    {
        Assert.Equal("43200", GameSaveManager.DateTimeToString(DateTime.UnixEpoch.AddSeconds(43200.5)));
        Assert.Equal("43202", GameSaveManager.DateTimeToString(DateTime.UnixEpoch.AddSeconds(43201.5)));
        Assert.All(["1577836800", "01/01/2020 00:00:00"],
            text => Assert.Equal(new DateTime(2020, 1, 1), GameSaveManager.StringToDateTime(text)));
        Assert.All([null, "", "soon"],
            (string? text) => Assert.Equal(DateTime.UnixEpoch, GameSaveManager.StringToDateTime(text)));
    }

    /// <summary>
    /// Returns what was on offer before anything is used, so a second call on the same day shows
    /// the reduced counts. The two updates come first to renew the day and the boss count.
    /// CheckQuestDate inside the text also uses up the day's quest renewal, which is why no quest
    /// call follows below.
    /// </summary>
    static string EnterLobbyAndUseAll(RulesWorld game)
    {
        GameSaveManager save = game.Save;
        save.UpdateDailyLoginRewardDay();
        save.CheckLastGameEventDate();
        string offered = $"day {save.currentDay}, duels {save.PvP_GetRemainTimeToday()}, "
            + $"boss {save.GetGameEventRemainTime(GameEventType.Boss)}, quests {save.CheckQuestDate()}, "
            + $"card {save.IsAnyMonthCardTodayClaimable()}, hand {save.GetHandOfMidasIsClaimable()}";

        save.PvP_SubstractRemainTimeToday();
        save.SubstractGameEventRemainTime(GameEventType.Boss);
        save.PunchClaimMonthCardDateTime(VIPType.Month_S);
        save.UpdateHandOfMidasClaimDate();
        return offered;
    }
}
