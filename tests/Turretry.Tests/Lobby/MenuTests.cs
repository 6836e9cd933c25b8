/*
 * Checks the menu in a running game: which buttons a level brings, where they lead, and how the
 * currency, scroll, idle, hero and pass displays follow the player's holdings. Each test enters
 * the lobby at a chosen level, changes holdings or the save through the driver or the game's own
 * singletons, then waits for the animations before it reads the views. Some values are read
 * halfway on purpose, so the lengths of the waits are part of what is tested. Shown turns the
 * unlockable buttons into one string for comparison.
 */
using static Turretry.Currency.Type;

namespace Turretry.Tests;

public class MenuTests
{
    /// <summary>
    /// Shown lists the buttons in this order, so the strings in the test data must keep it too:
    /// "Gift CoinPlus" would never match.
    /// </summary>
    static readonly string[] Unlockable = ["CoinPlus", "GemPlus", "Gift", "HeroRoad", "Idle", "Quests", "Daily", "Spin"];

    static GameSaveManager Save => GameSaveManager.Instance;

    [Theory]
    [InlineData(5, "")]
    [InlineData(6, "CoinPlus GemPlus Gift")]
    [InlineData(10, "CoinPlus GemPlus Gift")]
    [InlineData(11, "CoinPlus GemPlus Gift HeroRoad Idle Quests Daily")]
    [InlineData(20, "CoinPlus GemPlus Gift HeroRoad Idle Quests Daily Spin")]
    public void Buttons_appear_as_the_player_gets_on(int level, string buttons)
    {
        using GameDriver game = GameDriver.InLobby(level).Wait(0.5f);
        Assert.Equal(buttons, Shown(game));
        Assert.Equal(level <= 10, game.Shows("Turretry"));
    }

    [Fact]
    public void Buttons_won_in_a_battle_are_there_on_coming_back()
    {
        using GameDriver game = GameDriver.InLobby(1);
        game.WinLevel();
        // The level is raised while the result page is still open, so the buttons fall due away
        // from the menu and must be found on the return to it.
        Save.LevelProgress = 11;
        Save.SetTutorialShowed_Merge();
        game.Give(SpinToken, 1).WaitForPage("Result_Success");
        Assert.True(game.Shows(CurrencySystem.instance[Gem].formattedAmountText));
        // The gem amount shows over the result, but its bar must not offer the way to the shop
        // there.
        Assert.False(game.CanPress("CoinPlus"));

        game.Tap("Ok").ReachMenu().Wait(1f);
        Assert.Equal(string.Join(" ", Unlockable), Shown(game));
        Assert.True(game.Shows("Level 11"));
        // The counter has to catch up with what was won and given during the battle, not keep the
        // amount from before it.
        Assert.Equal(game.Held(Coin).ToString("N0"), game.Find<UI_CurrencyBar>().counterText_Coin.textComponent.Text);
    }

    [Fact]
    public void Each_button_opens_its_page()
    {
        using GameDriver game = GameDriver.InLobby(27);
        (string Button, string Page)[] ways =
        [
            ("Idle", "IdleRewardPage"), ("Quests", "DailyQuest"), ("Spin", "SpinPage"), ("Daily", "DailyLogin"),
            ("Gift", "FirstPurchaseReward"), ("HeroRoad", "HeroRoad"), ("ScrollPlus", "HandOfMidas"), ("Settings", "SettingPage"),
        ];
        // ReachMenu closes each page before the next tap. One game serves the whole list, so a
        // page that leaves something behind spoils the next entry.
        foreach ((string button, string page) in ways) game.Tap(button).WaitForPage(page).ReachMenu();
    }

    [Theory]
    [InlineData("Spin", "GemPlus", "Gem_20")]
    [InlineData("", "CoinPlus", "Coin_20")]
    public void The_currency_bar_leads_to_the_shop_and_goes_on_counting(string first, string plus, string item)
    {
        using GameDriver game = GameDriver.InLobby(27);
        // An empty name starts from the menu itself. The other case starts on the spin page, which
        // must be gone once the shop stands open.
        if (first.Length > 0) game.Tap(first).WaitForPage("SpinPage");

        // The bar is expected to read 1,234 afterwards, so the test counts on 50 gems being held
        // before these 1184.
        game.Tap(plus).WaitForPage("Shop").WaitUntilCalm().Wait(1.5f).Give(Gem, 1184);

        Assert.Empty(game.Overlays);
        // The shop must have scrolled to the wanted card, so its height has to fall within the
        // visible stretch, not merely exist in the list.
        Assert.InRange(game.PlaceOf(game.All<Buyable>().Single(card => card.Name == item).Transform).Y, 200, 1680);
        Assert.True(game.Shows("1,234"));
        Assert.True(game.CanPress(plus));
    }

    [Theory]
    [InlineData(10, 1, false)]
    [InlineData(11, 11, true)]
    [InlineData(15, 11, true)]
    [InlineData(16, 11, false)]
    public void The_strip_shows_the_levels_block_of_ten(int level, int first, bool goldAhead)
    {
        using GameDriver game = GameDriver.InLobby(level);
        UI_LevelProgressInfo strip = game.Find<UI_LevelProgressInfo>();

        Assert.Equal(Enumerable.Range(first, 10), strip.knobTexts.Select(number => int.Parse(number.Text)));
        // The arrow hangs under the knob of the current level: level 15 in the block from 11 gives
        // index 4, the fifth knob, and level 10 in the block from 1 gives index 9, the last.
        Assert.Same(strip.knobs[level - first].Transform, strip.arrowTransform.Parent);
        Assert.Equal(goldAhead, strip.goldHint.IsActive);
    }

    [Fact]
    public void The_gift_button_goes_for_good_once_the_gift_is_taken_and_the_daily_button_takes_its_place()
    {
        using GameDriver game = GameDriver.InLobby(12);
        Vector2 giftPlace = game.Wait(0.5f).Locate("Gift").Position;
        // Daily starts at a larger Y than Gift, so finding it at giftPlace later proves that it
        // moved.
        Assert.True(game.Locate("Daily").Position.Y > giftPlace.Y);
        Save.MarkFirstPurchaseRewarded();
        UI_FirstPurchaseGiftBtn.DisableFirstPurchaseBtn();
        Assert.False(game.Wait(0.5f).CanPress("Gift"));

        game.Tap("ShopTab").WaitForPage("Shop").Tap("HomeTab").WaitUntil(() => game.Page == "Menu");
        // Coming back to the menu could bring the button up again, so the test watches for 1.5
        // seconds and expects the wait to fail.
        Assert.False(game.TryWaitUntil(() => game.Shows("Gift"), 1.5f));
        Assert.True(game.CanPress("Quests"));
        Assert.Equal(giftPlace, game.Locate("Daily").Position);
    }

    [Fact]
    public void Scrolls_and_idle_rewards_gather_while_the_player_watches()
    {
        using GameDriver game = GameDriver.InLobby(12);
        UI_DoubleScrollBar scrolls = game.Find<UI_DoubleScrollBar>();
        UI_IdleBtn idle = game.Find<UI_IdleBtn>();
        // At the full 15 no scroll is on its way, so the countdown is empty. It can be parsed as a
        // time only after some are spent.
        Assert.Equal(("15/15", ""), (scrolls.amountText.Text, scrolls.countDownText.Text));

        CurrencySystem.instance.ConsumeCurrency(DoubleCoinScroll, 12);
        game.WaitForText("3/15");
        TimeSpan before = TimeSpan.Parse(scrolls.countDownText.Text);
        game.Wait(3.1f);
        // The text counts whole seconds, so the wait runs slightly over three to let the third
        // change show.
        Assert.Equal(3, (before - TimeSpan.Parse(scrolls.countDownText.Text)).TotalSeconds);

        // Three hours turn 3 scrolls into 12, nine more or one for each 20 minutes, and fill half
        // of the idle bar. The same jump again therefore fills it. The long limit leaves the
        // displays time to follow the clock.
        game.JumpClock(TimeSpan.FromHours(3)).WaitUntil(() => scrolls.amountText.Text == "12/15", 65f).Wait(1.1f);
        Assert.Equal(0.5f, idle.fillImage.FillAmount, 0.01f);
        game.JumpClock(TimeSpan.FromHours(3)).WaitForText("Full!", 65f);
        Assert.True(idle.fullImage.Owner.IsActive && !idle.hourGlassImage.Owner.IsActive);
    }

    [Fact]
    public void A_level_up_fills_the_bar_first_and_ends_right_whatever_comes_between()
    {
        using GameDriver game = GameDriver.InLobby(12).Wait(1f);
        UI_HeroRoadButton hero = game.Find<UI_HeroRoadButton>();

        // The coin arrives while the bar may still be moving, and another currency's change must
        // not disturb the experience shown.
        game.Give(Player_EXP, 40).Wait(0.3f).Give(Coin, 1).Step();
        Assert.Equal(("1", "40/70"), (hero.playerLevelText.Text, hero.playerExpText.Text));

        game.Give(Player_EXP, 55).Wait(2.5f);
        // Experience is a running total that a level-up does not reset: 40 + 55 = 95. Half a bar
        // fits the stretch from the earlier goal of 70 to 120, as (95 - 70) / (120 - 70) = 0.5.
        Assert.Equal(("3", "95/120", 0.5f), (hero.playerLevelText.Text, hero.playerExpText.Text, hero.barSlider.Value));
        // The stored value must end at the total shown, as the bar takes it for what the player
        // has already seen.
        Assert.Equal(95, PlayerPrefsProvider.GetInt(UI_HeroRoadButton.PP_LastDisplayPlayerEXP));
    }

    [Fact]
    public void The_pass_bar_plays_what_was_gained_since_any_bar_last_showed()
    {
        using GameDriver game = GameDriver.InLobby(12).Give(PvP_Crown, 2);
        Assert.Equal("0 2/5 0.4", Read(ShowPassBar()));

        game.Give(PvP_Crown, 9);
        UI_BattlePassBarView bar = ShowPassBar();
        // A newly built bar starts from what the previous one last showed, not from the current
        // total. The 11 crowns then play out as two levels of 5 with 1 left over, which reads "2
        // 1/5 0.2".
        Assert.Equal("0 2/5 0.4", Read(bar));
        game.Wait(1.2f);
        Assert.Equal("2 1/5 0.2", Read(bar));

        // Level 30 is the top, where the text turns to MAX and the bar stays full instead of
        // counting toward a next level.
        Save.battlePassLevel = 30;
        bar.OnShow();
        game.Wait(1.2f);
        Assert.Equal("30 MAX 1", Read(bar));

        // The invariant format keeps the decimal point on machines whose culture writes a comma.
        static string Read(UI_BattlePassBarView bar) => FormattableString.Invariant(
            $"{bar.battlePassLevelText.Text} {bar.battlePassSlider_text.Text} {bar.battlePassSlider.Value:0.##}");

        static UI_BattlePassBarView ShowPassBar()
        {
            UI_BattlePassBarView.Build(out UI_BattlePassBarView bar).Spawn(UIManager.instance.canvas.Transform);
            bar.OnShow();
            return bar;
        }
    }

    static string Shown(GameDriver game) => string.Join(" ", Unlockable.Where(game.CanPress));
}
