namespace Turretry;

/// <summary>A step between the click and the purchase; it calls <see cref="Buyable.DoBuy"/> itself.</summary>
public abstract class BuyableConfirmBase : BuyablePart
{
    public string InfoPage = "";
    public bool OnlyUseInfoPageOutsideStorePage;

    public abstract void DoConfirm();
}
