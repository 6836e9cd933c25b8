/*
 * Shows the battle pass, the hero road, the growth fund and the purchase rewards, from untouched
 * to claimed. Then runs the actions made by Grant and ClaimPassUpTo at their place in the chain,
 * so levels and rights are in force before the page opens. The month card needs no tap: it has to
 * come up by itself after the restart.
 */
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry.Playtest;

public sealed class PrizePages : PageSet
{
    protected override IEnumerable<PageShot> Shots =>
    [
        new(BattlePass, game => game.ReachPassLevel(8).Give(Currency.Type.PvP_Crown, 3).Then(ClaimPassUpTo(7)).OpenPass()),
        new(BattlePass, game => game.OpenPass()) { Variant = "empty" },
        new(BattlePass, game => game.ReachPassLevel(30).Then(Grant(VIPType.BattlePass)).Then(ClaimPassUpTo(27)).OpenPass())
        {
            Variant = "premium",
        },

        new(HeroRoad, game => game.ReachPlayerLevel(14).Give(Currency.Type.Player_EXP, 105).OpenHeroRoad())
        {
            Prepare = save => save.heroRoadStatus = new string('1', 12),
        },
        new(HeroRoad, game => game.ReachPlayerLevel(120).OpenHeroRoad().ClaimLevelPrize(59)) { Variant = "end" },

        new(GrowthFund, game => game.ReachPlayerLevel(7).OpenFunds()),
        new(GrowthFund, game => game.ReachPlayerLevel(10).Then(Grant(VIPType.GrowthFund_Coin)).OpenFunds().Tap("CoinTab")
            .ClaimLevelPrize(2).Wait(1f)) { Variant = "claimable" },

        new(HandOfMidas, game => game.OpenMidas()),
        new(HandOfMidas, game => game.Then(Grant(VIPType.HandOfMidas_30_Day)).OpenMidas()) { Variant = "claimable" },
        new(HandOfMidas, game => game.Then(Grant(VIPType.HandOfMidas_7_Day)).OpenMidas().ClaimMidasGift().Wait(1f))
        {
            Variant = "claimed",
        },

        new(FirstPurchaseReward, game => game.OpenGift()),
        new(FirstPurchaseReward, game => game.OpenGift()) { Variant = "claimable", Prepare = save => save.IsPurchaseUser = true },

        new(MonthCard, game => game.Then(Grant(VIPType.Month_M)).Restart()),
    ];

    /// <summary>
    /// Makes an action and buys nothing until Then runs it. The save it is handed goes unused,
    /// since VIPSystem works on the running game.
    /// </summary>
    static Action<GameSaveManager> Grant(VIPType right) => _ => VIPSystem.OnPuchaseVIP(right);

    /// <summary>
    /// Leaves the levels above last to be claimed: after 30 levels, 27 leaves three.
    /// </summary>
    static Action<GameSaveManager> ClaimPassUpTo(int last) => save =>
    {
        for (int level = 1; level <= last; level++)
        {
            save.SetBattlePassClaimed(false, level);
            // The second track counts only with the pass's right, so Grant has to come earlier in
            // the chain. Without it, just the first track is marked.
            if (save.battlePassAccessRight) save.SetBattlePassClaimed(true, level);
        }
    };
}
