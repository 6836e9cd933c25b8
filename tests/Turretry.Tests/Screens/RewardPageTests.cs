/*
 * Tests the three reward pages and the reward data that feeds them, in a lobby at level 6. Open
 * shows one of the pages with a small reward, returns the answer a caller would wait for, and
 * counts claims in a field. The remaining tests call the pages or the reward data directly and
 * check the cells, the flying icons, the balance and the board.
 */
using static Turretry.Currency.Type;

namespace Turretry.Tests;

public sealed class RewardPageTests : IDisposable
{
    readonly GameDriver game = LobbyGame.Lobby(level: 6);
    int claims;

    public static TheoryData<string> Pages => ["RewardPage", "RewardPage_List", "RewardPage_Turret"];

    public void Dispose() => game.Dispose();

    [Theory, MemberData(nameof(Pages))]
    public void A_double_tap_claims_once_and_ends_the_wait(string page)
    {
        PendingAnswer<bool> wait = Open(page);
        game.WaitForPage(page).Wait(1f);
        Assert.False(wait.IsDone);
        Assert.Empty(game.ClippedTexts.Concat(game.UntranslatedTexts));

        game.Tap("Claim").Tap("Claim").WaitUntilGone(page);

        // The answer and the callback are checked together: the wait has ended, and two taps gave
        // one claim.
        Assert.Equal((true, 1), (wait.IsDone, claims));
    }

    /// <summary>
    /// Closing from outside must still run the callback and end the wait, or whoever waits for the
    /// answer would hang.
    /// </summary>
    [Theory, MemberData(nameof(Pages))]
    public void A_page_that_something_else_closes_counts_as_claimed(string page)
    {
        PendingAnswer<bool> wait = Open(page);
        game.WaitForPage(page);

        ViewController.Instance.TryLeaveAllOverlayPage();
        game.WaitUntilGone(page);

        Assert.Equal((true, 1), (wait.IsDone, claims));
    }

    [Fact]
    public void A_second_reward_waits_its_turn_and_reused_cells_carry_nothing_over()
    {
        UI_RewardPage_List.ShowRewardList([new CurrencyUsageData(Coin, 1234567), new(Gem, 2)]);
        // Asked for while the first page is open, so it has to wait until that one is claimed.
        UI_RewardPage_List.ShowRewardList(new CurrencyUsageData(MergeStone, 777));
        game.WaitForText("1,234,567");
        // Marks the first reward's cells so that anything a reused cell keeps would be visible on
        // the second page.
        foreach (UI_RewardItem cell in game.All<UI_RewardItem>())
        {
            cell.SetIsBonus(true);
            cell.SetCheckMask(true);
        }

        game.Tap("Claim").WaitForText("777").Tap("RewardCell").WaitForText("Merge Stones");

        Assert.False(Assert.Single(game.All<UI_RewardItem>()).checkMask.ActiveSelf);
        Assert.False(game.Shows("BONUS"));
    }

    /// <summary>
    /// One icon flies for each coin, with at least one and at most 40: 0 gives 1, 20 gives 20 and
    /// 1000 gives 40. The turret in the same list adds none.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(20, 20)]
    [InlineData(1000, 40)]
    public void Claiming_flies_icons_for_currencies_only(int coins, int icons)
    {
        UI_RewardPage.ShowRewardList([new(new TurretInfo("002", 1)), new(new CurrencyUsageData(Coin, coins))]);

        game.Tap("Claim").Wait(0.3f);

        Assert.Equal(icons, game.All<UI_CurrencyTrace>().Count);
    }

    [Fact]
    public void A_slow_reveal_shows_one_reward_for_each_tap_and_the_button_last()
    {
        UI_RewardPage.ShowRewardList([.. Enumerable.Repeat(new InGameRewardInfo(new TurretInfo("017", 2)), 3)],
            isSkipToFinal: false);

        foreach (int shown in (int[])[1, 2, 3])
        {
            game.Wait(1f);
            Assert.Equal(shown, game.All<UI_InGameRewardItem>().Count);
            // Until the third reward is out, the page asks for a tap and Claim can't be pressed.
            // With the third, the two change places.
            Assert.Equal((shown == 3, shown < 3), (game.CanPress("Claim"), game.Shows("Tap to continue")));
            game.Tap(540, 1850);
        }
        // Works only if the page is still open, so the third tap of the loop must not have closed
        // it.
        game.Tap("UnitTile").WaitForPage("TurretInfo").WaitForText("Railgun");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_currency_prize_is_paid_at_once_under_its_source_with_or_without_the_page(bool withPage)
    {
        new InGameRewardData { currencyUsageData = new(Coin, 500) }.GetReward(withPage, "SpinWheel");

        // Read before another frame runs, so the payment can't depend on the page. The expected
        // 600 means that the lobby starts with 100 coins.
        Assert.Equal(600, CurrencySystem.instance[Coin].amount);
        Assert.Equal(withPage, game.Wait(1f).Overlays.Contains("RewardPage_List"));
        Assert.Contains(game.Analytics.Events, line => line.EndsWith("value=500 Source=SpinWheel"));
    }

    [Fact]
    public void A_draw_previews_as_a_capsule_and_comes_back_as_the_unit_now_on_the_board()
    {
        var draw = new InGameRewardData
        {
            rewardType = RewardType.Gacha, gachaType = GachaManager.GachaType.EPIC, turretLevel = 3,
        };
        Assert.Equal(Icons.GachaCapsule, draw.GetPreviewInfo().ConvertToRewardInfo().sprite);
        // Before the draw there is no unit to name, so asking the preview for one must throw.
        Assert.Throws<InvalidOperationException>(() => draw.GetPreviewInfo().ConvertToTurretInfo());

        Assert.Equal(new TurretInfo("017", 3), draw.GetReward().ConvertToTurretInfo());

        game.WaitForPage("RewardPage_Turret").WaitForText("Railgun");
        // Exactly one such unit may be on the board, so the page that shows it must not add it
        // again.
        Assert.Single(GameSaveManager.Instance.GetAllMergeStatusData(), unit => unit is { typeKey: "017", level: 3 });
        Assert.True(MergeController.instance.IsMergableHintShowed("017"));
    }

    /// <summary>
    /// Any name other than the first two opens the turret page, so a new entry in Pages needs an
    /// arm of its own here.
    /// </summary>
    PendingAnswer<bool> Open(string page) => page switch
    {
        "RewardPage" =>
            UI_RewardPage.ShowRewardList(new InGameRewardInfo(new CurrencyUsageData(Gem, 5)), onClaimed: () => claims++),
        "RewardPage_List" => UI_RewardPage_List.ShowRewardList(new RewardInfo(new CurrencyUsageData(Gem, 5)), () => claims++),
        _ => UI_RewardPage_Turret.ShowRewardList(new TurretInfo("004", 1), () => claims++),
    };
}
