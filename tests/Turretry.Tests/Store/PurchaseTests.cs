/*
 * Walks through buying in the shop as a player would, with taps on real buttons, and checks the
 * balances, purchase counts and claims that result. It covers purchases broken off halfway, double
 * taps, daily limits over a restart and midnight, ads, chest keys, month cards and scrolling. Most
 * tests start from InShop, which sets the gems to an exact number so that the sums can be written
 * out. Prizes must be taken before the next purchase, as they cover the page.
 */
using Turretry.Playtest;
using static Turretry.Currency.Type;

namespace Turretry.Tests;

public class PurchaseTests
{
    static Buyable Item(string id) => StoreSystem.instance.Require(id);

    static int Count(string id) => StoreSystem.instance.GetStoreItemStatus(id)!.baughtTimes;

    static GameDriver InShop(int gems)
    {
        GameDriver game = GameDriver.InLobby(27);
        // The difference may be negative, so gems the lobby start already gave are taken off as
        // well.
        return game.Give(Gem, gems - game.Held(Gem)).OpenShop();
    }

    [Theory]
    [InlineData("cancelled")]
    [InlineData("closed")]
    [InlineData("too dear")]
    [InlineData("spent meanwhile")]
    public void A_purchase_that_is_not_paid_changes_nothing_and_the_next_one_works(string how)
    {
        using GameDriver game = InShop(gems: how == "too dear" ? 149 : 150);
        // With 149 gems the popup that opens already tells of the shortage; with 150 it asks for
        // confirmation.
        game.Tap("bundle_beginner_01/Buy").WaitForPage("GenericPopup");
        // One gem goes while the popup is open, so the price was covered when asked but not when
        // confirmed.
        if (how == "spent meanwhile") CurrencySystem.instance.ConsumeCurrency(Gem, 1);
        (int coins, int gems) = (game.Coins, game.Held(Gem));

        if (how == "cancelled") game.Tap("Cancel");
        if (how == "closed") ViewController.Instance.TryLeaveAllOverlayPage();
        if (how == "spent meanwhile") game.Tap("Confirm").WaitForText("Get more");
        // Both cases with 149 gems end on the popup that offers more gems, which has to be closed
        // by hand.
        if (gems < 150) game.Tap("GenericPopup/Back");
        game.WaitUntil(() => game.Overlays.Count == 0);

        Assert.Equal((coins, gems, 0, false),
            (game.Coins, game.Held(Gem), Count("bundle_beginner_01"), game.Save.IsPurchaseUser));
        // Tops up to exactly 150, so the purchase must bring the gems to 0, and one charged twice
        // could not go through.
        game.Give(Gem, 150 - gems).Buy("bundle_beginner_01").TakePrizes();
        Assert.Equal((coins + 6000, 0, true), (game.Coins, game.Held(Gem), game.Save.IsPurchaseUser));
    }

    [Fact]
    public void Double_taps_buy_once_the_bonus_comes_once_and_packs_make_no_purchase_user()
    {
        using GameDriver game = InShop(gems: 50).Give(Coin, 60_000);

        game.Tap("Gem_20/Buy").Tap("Gem_20/Buy").Tap("Confirm").Tap("Confirm").TakePrizes();
        // The first purchase pays double, 2 × 110 = 220; the next pays the plain 110, which makes
        // 330 in all.
        Assert.Equal(50 + 220, game.Held(Gem));

        game.Buy("Gem_20").TakePrizes();
        Assert.Equal((50 + 330, 2, false), (game.Held(Gem), Count("Gem_20"), game.Save.IsPurchaseUser));
    }

    [Fact]
    public void Limits_hold_across_a_restart_and_only_the_daily_ones_end_at_midnight()
    {
        using GameDriver game = InShop(gems: 1000);
        BuyableImpl_Multi Chest(string id = "Chest_Special") => Item(id).Owner.Require<BuyableImpl_Multi>();
        (bool, bool, bool, bool) Open() => (Item("bundle_beginner_01").IsAvailable, Item("bundle_daily_05").IsAvailable,
            Chest().isFreeClaimable, Chest("Chest_Rare").isAdClaimable);
        // The first claim on each of these chests costs no gems: one is free and the other is paid
        // with an ad.
        game.Buy("Chest_Special").TakePrizes().Buy("Chest_Rare").TakePrizes();
        Assert.False(BuyableImpl_Multi.GetProductIsNeedToNotify("Chest_Special"));
        // The prizes of the second bundle are not taken, so the restart below comes while they are
        // still on show.
        game.Buy("bundle_beginner_01").TakePrizes().Buy("bundle_daily_05");

        // In the very frame of the prize.
        game.Restart(TimeSpan.FromHours(11.5)).WaitForPage("Menu").Wait(1f);
        ViewController.Instance.TryLeaveAllOverlayPage();
        game.OpenShop();
        Assert.Equal((false, false, false, false), Open());
        // Less than an hour is left until midnight, and the text rounds it up.
        Assert.Equal("Free in 1h", Chest().countDownText.Text);
        Assert.False(game.CanPress("bundle_daily_05/Buy"));

        // The 31 minutes carry the clock past midnight, and the wait of over a second gives the
        // countdown time to notice.
        game.JumpClock(TimeSpan.FromMinutes(31)).Wait(1.1f);
        // The beginner bundle stays sold for good, while the daily bundle and both chest claims
        // are back.
        Assert.Equal((false, true, true, true), Open());
        Assert.Equal(("Free", ""), (Item("Chest_Special").amountText!.Text, Chest().countDownText.Text));
    }

    [Fact]
    public void A_declined_ad_keeps_the_claim_and_a_watched_one_puts_out_the_dot()
    {
        using GameDriver game = InShop(gems: 50);
        bool Dot() => game.Find<UI_NotifyToggle>().CheckNotify(UI_Notify.NotifyType.Store_Free_Rare_Chest);

        // Closing the card at once counts as declining, so neither the count nor the dot may
        // change.
        game.Buy("Chest_Rare").Tap("AdClose").TakePrizes();
        Assert.Equal((0, true), (Count("Chest_Rare"), Dot()));

        game.Buy("Chest_Rare").TakePrizes();
        Assert.Equal((1, false, 50), (Count("Chest_Rare"), Dot(), game.Held(Gem)));
    }

    /// <summary>
    /// A single key opens its chest without asking, hence the null choice; with more, a popup
    /// offers amounts, and Close spends nothing.
    /// </summary>
    [Theory]
    [InlineData(1, null, 1)]
    [InlineData(2, "x2", 2)]
    [InlineData(25, "x10", 10)]
    [InlineData(25, "x1", 1)]
    [InlineData(25, "Close", 0)]
    public void Keys_open_as_many_chests_as_were_asked_for(int keys, string? choice, int opened)
    {
        using GameDriver game = InShop(gems: 50).Give(ChestEpicToken, keys);
        // Counts pieces whatever their level, since each chest opened here adds one unit.
        int Units() => game.Board.Length + game.Save.GetBagDatas().Sum(stack => stack.count);
        int units = Units();

        game.Buy("Chest_Rare");
        if (choice is not null)
            game.WaitForPage("GenericPopup").Tap(game.Controls.Single(control => control.Name.EndsWith(choice)).Position);
        game.TakePrizes();

        // The last value shows that the day's ad claim is still there: keys were used in its
        // place.
        Assert.Equal((keys - opened, units + opened, 1), (game.Held(ChestEpicToken), Units(), Item("Chest_Rare").rewardTimes));
    }

    [Fact]
    public void A_month_card_pays_once_a_day_and_offers_to_renew()
    {
        using GameDriver game = InShop(gems: 600);
        // The second tap on Claim must pay nothing: the card leaves 0 gems and one claim brings
        // 40.
        game.Buy("Month_S").TakePrizes().Tap("Month_S/Claim").Tap("Month_S/Claim").Wait(0.5f).TakePrizes();
        Assert.Equal((40, false), (game.Held(Gem), game.CanPress("Month_S/Claim")));

        game.JumpClock(TimeSpan.FromDays(1));
        // The clock jumped without the shop taking part, so the buttons are redrawn before the new
        // day's claim is tapped.
        Buyable.UpdateAllBuyableView();
        game.Tap("Month_S/Claim").Wait(0.5f).TakePrizes();
        Assert.Equal((80, "Renew"), (game.Held(Gem), Item("Month_S").amountText!.Text));
    }

    [Theory]
    [InlineData(UI_Shop.ScrollSection.Coin, "Coin_10")]
    [InlineData(UI_Shop.ScrollSection.Gem, "Gem_10")]
    [InlineData(UI_Shop.ScrollSection.MergeStone, "MergeStone_Gem_100")]
    [InlineData(UI_Shop.ScrollSection.BasicTurret, "Turret_Coin_05")]
    public void The_shop_opens_at_the_wanted_section_and_at_the_top_next_time(UI_Shop.ScrollSection section, string id)
    {
        using GameDriver game = GameDriver.InLobby(27);
        UI_Shop.SetPageAndScrollToSection(section);
        // The range is the middle of the screen, so the card must really be in view and not just
        // somewhere on the page.
        Assert.InRange(game.WaitForPage("Shop").Wait(1f).PlaceOf(Item(id).Transform).Y, 400, 1520);

        // Leaving and coming back by the ordinary way must forget the wanted section and show the
        // first bundle again.
        game.Tap("HomeTab").WaitForPage("Menu").OpenShop();
        Assert.InRange(game.PlaceOf(Item("bundle_beginner_01").Transform).Y, 300, 500);
    }
}
