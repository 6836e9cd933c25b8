/*
 * Lives through sixteen days in a single game, restarting it with a day's absence each time. On
 * each day the loop answers the pages that greet the player, then takes the chests, the ad box,
 * the idle coins, the quests, the spins and the hero road through one helper each. A helper checks
 * that its dot is lit when there is something to take, that the amount held rises by just the
 * prize, and that the dot then goes out. The order matters, since one prize can feed another and
 * the tab's dot goes out only after the last.
 */
using static Turretry.Currency.Type;
using static Turretry.PlexaneNames.ViewPages;
using static Turretry.UI_Notify.NotifyType;

namespace Turretry.Tests;

/// <summary>A player who comes back every day, through the end of a week and of a season.</summary>
public sealed class DayByDayTests
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    // The driver starts on a Wednesday at noon. The season ends with the Saturday, so day 4 begins the next one; the week of
    // login gifts ends on day 7, and the days after it greet with none.
    const int Days = 16, NewSeasonDay = 4, LoginDays = 7;

    /// <summary>
    /// The rules that must all be dark once the day's claims are made and the game has been started
    /// again.
    /// </summary>
    static readonly UI_Notify.NotifyType[] Daily =
        [Menu_Idle_Reward_Bonus, Menu_DailyQuest, Menu_HeroRoad, Menu_Spin, Store_MonthCard, PvP_BattlePass];

    [Fact]
    public void Sixteen_days_pay_each_daily_prize_once_and_every_dot_goes_out_with_its_claim()
    {
        using GameDriver game = GameDriver.InLobby(27, save => save.RenewMonthCardExpireDate(VIPType.Month_S));
        DailyLoginSetting login = DailyLoginSetting.Load();

        for (int day = 1; day <= Days; day++)
        {
            game.Restart(Day).WaitForPage(Menu).Wait(1f);

            // The login gift is answered first and the month card after it, as both pages greet
            // the player on the same start.
            if (day <= LoginDays) ClaimLoginGift(game, day, login);
            ClaimMonthCard(game);
            // From day 8 on nothing has closed the login page, so this also shows that it no
            // longer comes up by itself.
            Assert.DoesNotContain(DailyLogin, game.WaitUntilCalm().Overlays);

            ClaimFreeChests(game);
            // The pass is claimed on the first day and again on the first day of the new season.
            // The driver starts on a Wednesday, so day 1 is a Thursday and day 4 the Sunday after
            // the season's end.
            if (day is 1 or NewSeasonDay) ClaimPass(game);

            // What the day has given so far may have raised the player's level, so the road comes late.
            game.Tap("HomeTab").WaitForPage(Menu).WaitUntilCalm();
            Assert.True(Lit(game, Nav_Menu));
            ClaimAdBox(game);
            ClaimIdle(game);
            ClaimQuest(game);
            SpendSpinTokens(game);
            ClaimHeroRoad(game);

            // The road pays some levels in spin tokens.
            SpendSpinTokens(game);
            // The menu's dot gathers those of its pages, so it goes out only when each of them has
            // been dealt with.
            Assert.False(Lit(game, Nav_Menu));

            // Nothing daily comes back on the same day; only the ad box returns within minutes.
            game.Restart().WaitForPage(Menu).Wait(1f);
            // A second start on the same day must bring no greeting page at all.
            Assert.Empty(game.WaitUntilCalm().Overlays);
            // The ad box may have filled again by now, in which case it alone keeps the menu's dot
            // lit.
            Assert.Equal(game.HasDot(Menu_AdBonus), Lit(game, Nav_Menu));
            Assert.DoesNotContain(true, Daily.Select(game.HasDot));
            // With the free chests taken, only keys won during the day may light the store.
            Assert.Equal(game.Held(ChestSpecialToken) + game.Held(ChestEpicToken) > 0, Lit(game, Nav_Store));
        }
    }

    static void ClaimLoginGift(GameDriver game, int day, DailyLoginSetting login)
    {
        game.WaitForPage(DailyLogin).WaitUntilCalm();
        // Days 1 to 6 pay one prize each, found at the day less one; day 7 pays a whole list.
        CurrencyUsageData[] prizes = day < LoginDays ? [login.rewards[day - 1]] : login.sevenDay_rewards;
        // Worked out before the claim. Each prize is added to its own currency alone, so the
        // prizes of one day must be of different kinds for the sums to hold.
        int[] expected = [.. prizes.Select(prize => game.Held(prize.type) + prize.amount)];

        // The day is tapped twice on purpose: the second tap must not pay the gift again.
        game.Tap($"Day{day}").Tap($"Day{day}").WaitForPage(RewardPage_List).Tap("Claim").WaitUntilGone(RewardPage_List);
        game.Tap("Close").WaitUntilGone(DailyLogin);

        Assert.Equal(expected, prizes.Select(prize => game.Held(prize.type)));
    }

    static void ClaimMonthCard(GameDriver game)
    {
        game.WaitForPage(MonthCard).WaitUntilCalm();
        Assert.True(Lit(game, Store_MonthCard_S));
        int gems = game.Held(Gem);

        // The second tap on Claim must leave the gain at a single 40 gems.
        game.Tap("Month_S/Claim").Tap("Month_S/Claim").TakePrizesOver(MonthCard);

        Assert.Equal(gems + 40, game.Held(Gem));
        Assert.False(Lit(game, Store_MonthCard_S));
        game.Tap("Ok").WaitUntilGone(MonthCard);
    }

    static void ClaimAdBox(GameDriver game)
    {
        Assert.True(game.HasDot(Menu_AdBonus));
        // The reward is read from the open page before the claim, as it is the current one that is
        // paid.
        CurrencyUsageData free = game.OpenAdBox().WaitUntilCalm().Find<UI_AdBonusPage>().GetCurrentFreeReward();
        int before = game.Held(free.type);

        // Two quick taps on Claim must pay once, which the exact sum below shows.
        game.Tap("Claim").Tap("Claim").Wait(0.4f).Tap("Ok").WaitUntilGone(AdBonusReward);

        Assert.Equal(before + free.amount, game.Held(free.type));
        Assert.False(game.HasDot(Menu_AdBonus));
    }

    static void ClaimIdle(GameDriver game)
    {
        Assert.True(Lit(game, Menu_Idle_Reward));
        game.Tap("Idle").WaitForPage(IdleRewardPage).WaitUntilCalm();
        Assert.True(Lit(game, Menu_Idle_Reward_Bonus));

        // The expected amounts are taken before the ad is watched, so the bonus is checked apart
        // from the idle coins, which are collected after it.
        CurrencyUsageData[] bonus = IdleSetting.Load().bonus;
        int[] expected = [.. bonus.Select(prize => game.Held(prize.type) + prize.amount)];
        game.Tap("Bonus").WaitForPage(IdleRewardBonusClaim).Tap("ForAd").Tap("AdContinue").WaitForPage(RewardPage_List)
            .Tap("Claim").WaitUntilGone(RewardPage_List).WaitUntilCalm();
        Assert.Equal(expected, bonus.Select(prize => game.Held(prize.type)));
        Assert.False(Lit(game, Menu_Idle_Reward_Bonus));

        game.Tap("Collect").WaitUntilGone(IdleRewardPage);
        // Taking the bonus puts out only the bonus dot; the idle dot on the menu is checked once
        // the coins are collected as well.
        Assert.False(Lit(game, Menu_Idle_Reward));
    }

    // A day's merges, and the idle coins just taken, finish some quests; each of them pays its step once.
    static void ClaimQuest(GameDriver game)
    {
        AchievementSystem.instance.UpdateAchievement(AchievementType.MergeTurret, 5);
        // Copied to an array before any claim, because a quest stops waiting once it is claimed
        // and a lazy query would then give a different list.
        AchievementSystem.Achievement[] done = [.. AchievementSystem.instance.GetDailyAchievements()
            .Where(quest => quest.IsWaitingForReward)];
        Assert.NotEmpty(done);
        Assert.True(Lit(game, Menu_DailyQuest));
        // What is held now plus the points of each finished quest. The same total decides below
        // which chests are open.
        int points = game.Held(DailyQuestPoint) + done.Sum(quest => quest.achievementChild!.currencyPrize.amount);

        game.Tap("Quests").WaitForPage(DailyQuest).WaitUntilCalm();
        foreach (AchievementSystem.Achievement quest in done) game.Tap($"{quest.Id}/Claim").Wait(0.5f);
        // No quest may be left to claim, neither one already paid nor one that is missing from the
        // list.
        Assert.False(game.CanPress("Claim"));
        Assert.Equal(points, game.Held(DailyQuestPoint));

        QuestChestSetting.Chest[] chests = QuestChestSetting.Load().chests;
        // Index pairs each threshold with its place, which also finds the chest's prize, while the
        // buttons count from 1. A chest whose threshold equals the points is open too.
        foreach ((int i, int needs) in GameSaveManager.chestRewardCondition.Index().Where(chest => chest.Item2 <= points))
        {
            CurrencyUsageData prize = chests[i].reward;
            int before = game.Held(prize.type);
            // The second tap on the chest must not pay it again; the sum below allows for its
            // prize once.
            game.Tap($"Chest{i + 1}").Tap($"Chest{i + 1}").WaitForPage(RewardPage_List).Tap("Claim")
                .WaitUntilGone(RewardPage_List).Wait(0.3f);
            Assert.Equal(before + prize.amount, game.Held(prize.type));
        }
        game.Tap("Close").WaitUntilGone(DailyQuest);
        Assert.False(Lit(game, Menu_DailyQuest));
    }

    // Whatever levels the player has gained since the last claim.
    static void ClaimHeroRoad(GameDriver game)
    {
        int level = HeroRoadSystem.instance.GetCurrentPlayerLevelData().level;
        // Levels count from 1, so these are all the levels up to the player's own whose prize has
        // not been claimed.
        int[] waiting = [.. Enumerable.Range(1, level).Where(reached => !game.Save.GetHeroRoadStatus_IsClaimed(reached))];
        // The dot must be dark as well when nothing waits, so it is checked before the early
        // return.
        Assert.Equal(waiting.Length > 0, Lit(game, Menu_HeroRoad));
        if (waiting.Length == 0) return;

        CurrencyUsageData[] road = HeroRoadSystem.instance.GetRewardArray();
        Currency.Type[] kinds = [.. road.Select(prize => prize.type).Distinct()];
        // Prizes are summed by kind, since several levels may pay the same one: two levels of 100
        // coins each must raise the coins by 200. Level 1 is at index 0 of the road, hence the at
        // - 1.
        int[] expected = [.. kinds.Select(kind => game.Held(kind) + waiting.Where(at => road[at - 1].type == kind)
            .Sum(at => road[at - 1].amount))];

        game.OpenHeroRoad();
        // After each claim the prize itself is tapped. That tap must pay nothing, or the sums at
        // the end would be too high.
        foreach (int reached in waiting)
            game.ScrollTo($"Level{reached}/Claim").ClaimLevelPrize(reached).Tap($"Level{reached}/Prize");
        game.Tap("Back").WaitUntilGone(HeroRoad);

        Assert.Equal(expected, kinds.Select(game.Held));
        Assert.False(Lit(game, Menu_HeroRoad));
    }

    // Some days' gifts are spin tokens.
    static void SpendSpinTokens(GameDriver game)
    {
        int tokens = game.Held(SpinToken);
        // Checked both ways, so a dot that burns without a token fails too. The day calls this
        // twice, and the second call often has nothing to spend.
        Assert.Equal(tokens > 0, Lit(game, Menu_Spin));
        if (tokens == 0) return;

        game.Tap("Spin").WaitForPage(SpinPage).WaitUntilCalm();
        // Five spins at once need 5 tokens, so with 4 that dot must stay dark while the one for a
        // single spin is lit.
        Assert.Equal(tokens >= 5, Lit(game, Menu_Spin_5));
        for (int spin = 1; spin <= tokens; spin++)
        {
            game.Tap("Spin1").Step();
            // The token is taken at the press and not when the prize arrives: starting with 3, the
            // count is 2, 1 and 0 after a single step each time.
            Assert.Equal(tokens - spin, game.Held(SpinToken));
            // A prize comes up on either of two pages, so the wait accepts both before the prize
            // is taken.
            game.WaitUntil(() => game.Overlays.Any(page => page is RewardPage_List or RewardPage_Turret), 10f, "the prize")
                .TakePrizesOver(SpinPage).WaitUntilCalm();
        }
        Assert.False(Lit(game, Menu_Spin));
        game.Tap("Back").WaitUntilGone(SpinPage);
        // Lit counts only dots that are on show, so it is asked on the spin page first and again
        // here, for the one in the menu.
        Assert.False(Lit(game, Menu_Spin));
    }

    // Keys that the quests gave would open chests first; they are put aside, as they are no daily prize.
    static void ClaimFreeChests(GameDriver game)
    {
        foreach (Currency.Type key in (Currency.Type[])[ChestSpecialToken, ChestEpicToken])
            CurrencySystem.instance.ConsumeCurrency(key, game.Held(key), "Test");
        Assert.True(Lit(game, Nav_Store));
        game.OpenShop().ScrollTo("Chest_Special/Buy").WaitUntilCalm();
        Assert.True(Lit(game, Store_Free_Speciel_Chest) && Lit(game, Store_Free_Rare_Chest));
        // Counted before the chests are bought, so the gain of 2 below is one unit from each.
        int units = Units(game);

        game.Buy("Chest_Special").TakePrizes().Buy("Chest_Rare").TakePrizes();

        // The item records its claim once the prize's page has gone. A key won meanwhile keeps its chest's dot on.
        game.Wait(1f);
        Assert.Equal(units + 2, Units(game));
        // Each chest's dot now hangs on its own key alone: lit if such a key was won, dark if not.
        Assert.Equal((game.Held(ChestSpecialToken) > 0, game.Held(ChestEpicToken) > 0),
            (Lit(game, Store_Free_Speciel_Chest), Lit(game, Store_Free_Rare_Chest)));
        Assert.Equal(game.Held(ChestSpecialToken) + game.Held(ChestEpicToken) > 0, Lit(game, Nav_Store));
    }

    static void ClaimPass(GameDriver game)
    {
        game.ReachPassLevel(1).OpenDuelTab();
        // One waiting prize lights the whole way to it, from the tab through the season's dot to
        // the pass itself.
        Assert.True(Lit(game, PvP_BattlePass) && Lit(game, PvPTime) && Lit(game, Nav_PvP));
        int coins = game.Coins;

        // The tap on the claimed cell must answer with Claimed and not pay again; the coins below
        // rise by 500 once.
        game.Tap("Pass").WaitForPage(BattlePass).ClaimPassPrize(1).Tap("Level1/Free/RewardCell").WaitForText("Claimed");
        game.Tap("Back").WaitUntilGone(BattlePass);

        Assert.Equal(coins + 500, game.Coins);
        Assert.False(Lit(game, PvP_BattlePass));
    }

    /// <summary>
    /// A unit on the board counts as one, a stack in the bag by its count, so a new unit is counted
    /// wherever it lands.
    /// </summary>
    static int Units(GameDriver game) => game.Board.Length + game.Bag.Sum(stack => stack.count);

    /// <summary>A dot of that rule is showing on the screen.</summary>
    static bool Lit(GameDriver game, UI_Notify.NotifyType rule) => game.Step().All<UI_NotifyToggle>()
        .Any(dot => dot.notifyType == rule && dot.notifyObjects.Any(shown => shown is { IsActive: true }));
}
