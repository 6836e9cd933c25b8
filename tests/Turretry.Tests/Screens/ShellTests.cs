/*
 * Tests the frame around the pages: tabs and swipes, the battle cover, purchase questions,
 * currency trails, greetings and notification dots. Each test starts a lobby at a chosen level,
 * since the level decides what is unlocked, and then acts through the driver or through Hub and
 * Pages. Those two read the current static instances, so a game must be running before they are
 * used.
 */
using static Turretry.Tests.LobbyGame;

namespace Turretry.Tests;

public class ShellTests
{
    // Between the buy buttons and the board, where no page has a region of its own.
    const float SwipeY = 1690;

    static UIManager Hub => UIManager.instance;
    static ViewController Pages => ViewController.Instance;

    [Fact]
    public void Every_page_name_is_in_the_asset_and_the_other_way_round()
    {
        using GameDriver game = Lobby(level: 1);
        // The names come from the fields by reflection, so a new page name is covered without a
        // change here. Both sides are sorted because only the set matters.
        IEnumerable<string> names = typeof(PlexaneNames.ViewPages).GetFields().Select(field => (string)field.GetValue(null)!);
        Assert.Equal(names.Order(), Pages.viewPages.Keys.Order());
    }

    [Fact]
    public void The_window_learns_when_the_lobby_first_shows_and_that_a_run_covers_it()
    {
        using GameDriver game = GameDriver.Start();
        // The lobby must not be reported before it is there. The same question is asked again once
        // it shows and once a battle covers it.
        Assert.False(TurretryGame.ShowsLobby(game.World));

        game.WaitUntil(() => TurretryGame.ShowsLobby(game.World)).ReachLobby().Tap("Battle").WaitForPage("Game");

        Assert.False(TurretryGame.ShowsLobby(game.World));
    }

    /// <summary>
    /// At level 21 the tabs stand in the order PvP, Talent, Menu, Event, Shop, and swiping past an
    /// end stays there. At level 11 Talent and Event are locked, so one swipe goes from Menu
    /// straight to PvP. At level 5 no swipe leaves Menu.
    /// </summary>
    [Theory]
    [InlineData(5, "Menu Menu Menu Menu Menu Menu Menu Menu")]
    [InlineData(11, "PvP PvP PvP Menu Shop Shop Shop Shop")]
    [InlineData(21, "Talent PvP PvP Talent Menu Event Shop Shop")]
    public void Swipes_stop_only_at_unlocked_tabs_and_reach_them_all(int level, string visited)
    {
        using GameDriver game = Lobby(level);
        string? Swipe(int by) => game.Drag(540, SwipeY, 540 + by, SwipeY).Wait(1f).Page;
        Assert.Equal(visited, string.Join(" ", ((int[])[-300, -300, -300, 300, 300, 300, 300, 300]).Select(Swipe)));
    }

    /// <summary>
    /// From Menu, 300 across with a rise of 80 turns the page. 160 is too short, a rise of 175 is
    /// too steep, and a detector region under the finger stops an otherwise good swipe.
    /// </summary>
    [Theory]
    [InlineData(160, 0, false, "Menu")]
    [InlineData(300, 175, false, "Menu")]
    [InlineData(300, 80, false, "Event")]
    [InlineData(300, 0, true, "Menu")]
    public void A_swipe_must_be_long_level_and_outside_a_detector(float dx, float dy, bool inDetector, string page)
    {
        using GameDriver game = Lobby(level: 21);
        if (inDetector) Kit.Group("Region").With(new UI_NavSlideDetecter()).Spawn(Hub.canvas.Transform);
        Assert.Equal(page, game.Drag(540, SwipeY, 540 + dx, SwipeY - dy).Wait(1f).Page);
    }

    [Fact]
    public void A_pop_up_in_the_middle_of_a_swipe_ends_it_and_can_be_pressed()
    {
        using GameDriver game = Lobby(level: 21);
        // 360 across is further than the 300 that turns a page, so only the pop-up can be what
        // stops this swipe.
        game.Press(540, SwipeY).Move(900, SwipeY).Step();
        UI_GenericPopup.ShowGenericPopup_Simple("Title", "Message");
        game.Step().Release().Tap("OK").WaitUntilGone("GenericPopup");
        Assert.Equal("Menu", game.Page);
    }

    [Fact]
    public void A_locked_tab_says_when_it_opens_and_an_open_one_turns_the_page()
    {
        using GameDriver game = Lobby(level: 10);
        // Level 10 itself is still locked: the tab opens once that level is passed.
        game.Tap("DuelTab").WaitForText("Unlocks after level 10").WaitUntilGone("MessageBubble");
        Assert.Equal("Menu", game.Page);
        game.Tap("ShopTab").WaitForPage("Shop");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cover_hands_over_while_it_is_shut_and_always_frees_the_next(bool closedFromOutside)
    {
        using GameDriver game = Lobby(level: 1);
        Routine covering = Hub.StartRoutine(Hub.BattleTransition())!;
        // While one cover runs, a second can't be started and the attempt gives null.
        Assert.Null(Hub.StartRoutine(Hub.BattleTransition()));
        if (closedFromOutside) Pages.TryLeaveAllOverlayPage();

        game.WaitUntil(() => !covering.IsRunning);
        // The routine ends with the cover still closed, which is when the caller may swap what
        // lies behind it. This can't hold if the cover was taken away from outside.
        if (!closedFromOutside) Assert.True(UIManager.isBattleTransitioning && Pages.IsOverPageLive("BattleTransition", true));
        // The flag must clear in both cases. If it stayed set, the next battle could not be
        // covered.
        game.WaitUntil(() => !UIManager.isBattleTransitioning);
        Assert.False(Pages.HasOverlayPageLive());
    }

    [Fact]
    public void A_purchase_is_confirmed_declined_or_dismissed_exactly_once()
    {
        using GameDriver game = Lobby(level: 21);
        List<bool> answers = [];
        void Ask(Currency.Type type) => Hub.ShowConfirmPurchasePopup(new CurrencyUsageData(type, 1200), answers.Add);

        // This currency is answered with true at once, without a question. Only gems open the
        // pop-up.
        Ask(Currency.Type.ChestEpicToken);
        Ask(Currency.Type.Gem);
        game.WaitForText("1,200").Tap("Cancel").Wait(1f);
        Ask(Currency.Type.Gem);
        game.Tap("Confirm").Tap("Confirm").Wait(1f);
        Ask(Currency.Type.Gem);
        // Takes the place of the open question, which therefore counts as declined and gives the
        // last false.
        Hub.ShowNotEnoughPopup(Currency.Type.Gem);
        game.Tap(Localisation.Translate("Store/GetSupply")).WaitForPage("Shop");

        Assert.Equal([true, false, true, false], answers);
    }

    [Fact]
    public void A_trail_starts_six_icons_then_five_a_frame_and_takes_them_all_back()
    {
        using GameDriver game = Lobby(level: 1);
        int Flying() => game.World.Scenes.FindAll<UI_CurrencyTrace>().Count(icon => !icon.IsParked);

        Hub.SpawnCurrencyTrail(Currency.Type.Coin, 500, maxTrailCount: 13);
        // Six icons are there before any frame has passed, five more come with the next, and the
        // last frame adds only the two missing to the limit of 13.
        foreach (int expected in (int[])[6, 11, 13])
        {
            Assert.Equal(expected, Flying());
            game.Step();
        }
        game.Wait(1.5f);
        // Parked icons aren't counted, so zero means that all 13 went back to the pool.
        Assert.Equal(0, Flying());
    }

    /// <summary>
    /// The save has a month card and a second day in each case, so the level and the tutorial flag
    /// alone decide. The daily login joins only at level 11.
    /// </summary>
    [Theory]
    [InlineData(3, false, "")]
    [InlineData(4, false, "TutorialMerge")]
    [InlineData(10, true, "MonthCard")]
    [InlineData(11, true, "MonthCard DailyLogin")]
    public void The_lobby_greets_by_level(int level, bool tutored, string greetings)
    {
        using GameDriver game = Start(level, save =>
        {
            if (tutored) save.SetTutorialShowed_Merge();
            save.currentDay = 2;
            save.RenewMonthCardExpireDate(VIPType.Month_S);
        });
        Assert.Equal(greetings, string.Join(" ", game.Wait(1f).Overlays));
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void A_dot_follows_its_rule_from_level_eleven(int level, bool shows)
    {
        using GameDriver game = Lobby(level);
        // A bonus last taken at time zero is long due, so only the level can keep the dot hidden.
        GameSaveManager.Instance.lastBonusTimeStamp = 0;
        SceneObject dot =
            UI_NotifyToggle.Dot(UI_Notify.NotifyType.Menu_AdBonus).Spawn(Hub.canvas.Transform).Transform.GetChild(0).Owner;
        Assert.Equal(shows, dot.IsActive);

        GameSaveManager.Instance.ResetBonusTimeStamp();
        // No frame passes in between: the dot has to go out as soon as the time stamp is reset.
        Assert.False(dot.IsActive);
    }

    /// <summary>
    /// The spin dot needs one ticket and the second one five, so four light only the first. Event
    /// dots start at level 31, and the general one stays lit while either event has plays left.
    /// </summary>
    [Theory]
    [InlineData(30, 3, true, true, "Menu_Spin")]
    [InlineData(31, 5, true, true, "Menu_Spin Menu_Spin_5 Event_Boss Event")]
    [InlineData(31, 0, false, true, "Event")]
    [InlineData(31, 4, false, false, "Menu_Spin")]
    public void Tickets_and_event_plays_light_their_own_dots(int level, int tickets, bool bossPlays, bool enemyPlays, string lit)
    {
        using GameDriver game = Lobby(level);
        game.Give(Currency.Type.SpinToken, tickets);
        if (!bossPlays) UseUpPlays(GameEventType.Boss);
        if (!enemyPlays) UseUpPlays(GameEventType.Enemy);

        UI_Notify.NotifyType[] rules =
        [
            UI_Notify.NotifyType.Menu_Spin, UI_Notify.NotifyType.Menu_Spin_5, UI_Notify.NotifyType.Event_Boss,
            UI_Notify.NotifyType.Event,
        ];
        Assert.Equal(lit, string.Join(" ", rules.Where(game.HasDot)));

        void UseUpPlays(GameEventType type)
        {
            // The call returns false once no plays remain, which ends the loop.
            while (game.Save.SubstractGameEventRemainTime(type)) { }
        }
    }
}
