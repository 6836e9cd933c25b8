namespace Turretry;

/// <summary>Once a local calendar day.</summary>
public sealed class BuyableVerifierNonComsumeDaily : BuyableVerifierBase
{
    public const string PP_LastPurchaseTime = "LastPurchaseTime";

    DayStamp LastPurchase => new(PP_LastPurchaseTime + buyable.id);

    public override bool IsItemAvailable() => !LastPurchase.IsToday;

    // The day is stored in the frame of the prizes, so that both reach the disk together.
    public override void Init()
    {
        base.Init();
        buyable.OnBuyResultBeforePrize -= BuyCheck;
        buyable.OnBuyResultBeforePrize += BuyCheck;
    }

    public void BuyCheck(bool bought)
    {
        if (bought) LastPurchase.SetToday();
    }
}
