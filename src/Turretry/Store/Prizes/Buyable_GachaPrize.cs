/*
 * Draws turrets from the gacha, hands each to the merge controller and shows them together on the
 * reward page.
 */
namespace Turretry;

public sealed class Buyable_GachaPrize : BuyablePart, IBuyablePrize
{
    public sealed record GachaSet(GachaManager.GachaType gachaType, int starLevel);

    public IReadOnlyList<GachaSet> gachaSets = [];

    public void Reward(string id)
    {
        // Two sets bought three times give six draws. Collecting them into an array makes each
        // draw happen once, before the page opens.
        InGameRewardInfo[] drawn = [.. Enumerable.Repeat(gachaSets, buyable.rewardTimes).SelectMany(sets => sets).Select(Draw)];
        UI_RewardPage.ShowRewardList(drawn, isSkipToFinal: drawn.Length <= 1);
    }

    static InGameRewardInfo Draw(GachaSet set)
    {
        var unit = new TurretInfo(GachaManager.instance.GetGachaResult(set.gachaType).typeKey, set.starLevel);
        MergeController.instance.CreateTurret(unit);
        MergeController.instance.SetMergableHintShowed(unit.id);
        return new InGameRewardInfo(unit);
    }
}
