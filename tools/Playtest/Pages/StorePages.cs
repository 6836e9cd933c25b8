/*
 * Scrolls through the shop by buying: a purchase brings its section into view, and the wheel moves
 * on from there. Gems and tokens are given first to pay for it, and prizes are taken before the
 * next step, so that no reward page covers the shop. The talents and the offer after a defeat
 * follow.
 */
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry.Playtest;

/// <summary>The shop from top to bottom, the talents and the special offer.</summary>
public sealed class StorePages : PageSet
{
    protected override IEnumerable<PageShot> Shots =>
    [
        new(Shop, game => game.OpenShop()) { Level = 6 },
        new(Shop, game => game.Give(Currency.Type.Gem, 1000).OpenShop().Buy("bundle_daily_05").TakePrizes())
        {
            Variant = "bundles", Level = 45,
        },
        new(Shop, game => game.Give(Currency.Type.Gem, 3000).Give(Currency.Type.ChestEpicToken, 12).OpenShop()
            .Buy("Chest_Special").TakePrizes().Buy("Month_S").TakePrizes().Move(540, 900).Wheel(-1)) { Variant = "privileges" },
        new(Shop, game => game.Tap("CoinPlus")) { Variant = "coins" },
        new(Shop, game => game.OpenShop().Buy("Coin_10").TakePrizes().Move(540, 900).Wheel(2)) { Variant = "turrets" },
        new(CommonLoading, game => game.OpenShop().Tap("Chest_Special/Buy")) { Settle = 0.05f },
        new(Talent, game => game.Tap("TalentsTab")),
        new(Talent, game => game.Tap("TalentsTab"))
        {
            Variant = "trained", Prepare = save =>
            {
                // Spreads 40 upgrades unevenly: the squares leave 0, 1, 4, 2, 2, 4, 1 and repeat.
                // Talents 0, 1, 2 and 4 get 6, 11, 12 and 11; 3 and 5 get none.
                for (int i = 0; i < 40; i++) save.UpgradeTalent((TalentType)(i * i % 7 % 6));
            },
        },
        new(IAPPromote, game =>
        {
            // The offer is reached through the result of a lost level, so the defeat comes first.
            game.LoseLevel();
            game.TakeResultUpToOffer();
        }),
    ];
}
