/*
 * Checks the shop's catalogue from both ends: that buying each card moves exactly the stated price
 * and prizes, and that a spoiled catalogue is refused when checked. The purchase tests compare
 * balances before and after with what the item data promises, so a new card is covered without a
 * new test. The refusal test changes one item in a loaded store and looks for the complaint.
 * Offers placed outside the shop page are bought the same way.
 */
using Turretry.Playtest;
using static Turretry.Currency.Type;

namespace Turretry.Tests;

public class CatalogueTests
{
    static readonly Currency.Type[] Money = [Coin, Gem, MergeStone, SpinToken, ChestSpecialToken, ChestEpicToken];

    /// <summary>
    /// Weighs each unit in units of level 1, on the board and in the bag: level 3 counts 4, the
    /// same as two of level 2. Merging two equal units therefore leaves the sum unchanged.
    /// </summary>
    static int Units => GameSaveManager.Instance.GetAllMergeStatusData().Sum(unit => 1 << (unit.level - 1))
        + GameSaveManager.Instance.GetBagDatas().Sum(stack => stack.count << (stack.level - 1));

    [Fact]
    public void Every_priced_card_of_the_shop_takes_its_price_once_and_gives_its_prize_once()
    {
        using GameDriver game = GameDriver.InLobby(45).Give(Coin, 500_000).Give(Gem, 20_000).OpenShop();
        StoreSystem store = StoreSystem.instance;

        // From the bottom up, so that the chests are paid for before the bundles bring keys.
        foreach (string id in store.storeItems.SelectMany(column => column.item).Reverse())
        {
            StoreItemData data = store.catalogue.Single(item => item.id == id);
            if (data.price is not { } price) continue;
            // Free and ad claims come before the paid purchase. A card with both goes round three
            // times, and just the last round takes the price.
            int claims = (data.freeDaily ? 1 : 0) + (data.adDaily ? 1 : 0);
            for (int bought = 0; bought <= claims; bought++)
            {
                Dictionary<Currency.Type, int> expected = Money.ToDictionary(type => type, game.Held);
                if (bought == claims) expected[price.type] -= price.amount;
                foreach (CurrencyUsageData prize in data.gives)
                    expected[prize.type] += prize.amount * (data.doubledFirstTime ? 2 : 1);
                // The shift is the star level less one, or 0 without a draw: 10 draws at star
                // level 3 add 40.
                int units = Units + (data.DrawCount << (data.draw?.starLevel - 1 ?? 0));

                game.Buy(id).TakePrizes();

                Assert.Equal((id, bought + 1, units), (id, store.GetStoreItemStatus(id)!.baughtTimes, Units));
                Assert.Equal(expected, Money.ToDictionary(type => type, game.Held));
            }
        }
        // These two rights are not currencies, so the balances above can't show them; they are
        // checked once all cards are bought.
        Assert.True(game.Save.battlePassAccessRight && game.Save.GetIsMonthCardAvailable(VIPType.Month_M));
        Assert.Empty(game.UntranslatedTexts);
    }

    [Theory]
    [InlineData("GrowthFund_Gem", 400, false)]
    [InlineData("GrowthFund_Coin", 400, false)]
    [InlineData("GrowthFund_MergeStone", 600, false)]
    [InlineData("HandOfMidas_1_Day", 60, true)]
    [InlineData("HandOfMidas_7_Day", 300, true)]
    [InlineData("HandOfMidas_30_Day", 900, true)]
    public void An_offer_on_another_page_sells_the_right_and_greys_when_it_is_sold_out(string id, int price, bool again)
    {
        using GameDriver game = GameDriver.InLobby(27).Give(Gem, 1000);
        int gems = game.Held(Gem), told = 0;
        // The button is hung straight on the canvas, so the purchase has to work without the shop
        // page around it.
        Kit.Group(id, StoreOffer.Button(id, out StoreOffer offer).CentreAt(540, 200)).Spawn(UIManager.instance.canvas.Transform);
        offer.Bought += () => told++;

        game.Buy(id).TakePrizes();

        Assert.Equal((gems - price, 1, again), (game.Held(Gem), told, game.CanPress($"{id}/Buy")));
        // The middle part of the id is the number of days, so HandOfMidas_7_Day must leave the
        // text 7. A growth fund's id is also the name of its VIPType.
        Assert.True(again
            ? game.Save.GetHandOfMidasRemainTimeText() == id.Split('_')[1]
            : game.Save.GetGrowthFund_Access_Right(Enum.Parse<VIPType>(id)));
        Assert.True(game.Save.IsPurchaseUser);
    }

    /// <summary>
    /// Each row names an item, a way to spoil it and a part of the complaint expected.
    /// </summary>
    public static TheoryData<string, Action<StoreItemData>, string> Mistakes => new()
    {
        { "Coin_30", item => item.gives = [new(Coin, 60_000)], "turns Gem into more Gem" },
        { "bundle_daily_05", item => item.valueTimes = 4, "its badge says 4" },
        { "bundle_turret_lv10", item => item.draws = 2, "its badge says 2" },
        { "Gem_20", item => item.price = new(Coin, 0), "above 0" },
        { "Gem_10", item => item.id = "Gem_20", "no such item" },
    };

    /// <summary>
    /// Discovery must not enumerate the rows, because the delegates in them can't be serialised.
    /// </summary>
    [Theory]
    [MemberData(nameof(Mistakes), DisableDiscoveryEnumeration = true)]
    public void The_check_refuses_a_catalogue_that_pays_out_or_lies(string id, Action<StoreItemData> spoil, string complaint)
    {
        using var game = new RulesWorld();
        StoreSystem store = StoreSystem.Load();
        spoil(store.catalogue.Single(item => item.id == id));

        var errors = new ContentErrors("store");
        // Check gathers its complaints in errors, and nothing is thrown until ThrowIfAny.
        store.Check(errors);

        Assert.Contains(complaint, Assert.Throws<ContentException>(errors.ThrowIfAny).Message);
    }
}
