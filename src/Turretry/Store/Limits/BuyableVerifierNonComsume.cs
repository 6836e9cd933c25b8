/*
 * Keeps an item on sale until its first recorded purchase, then switches its card off and lays out
 * the column around it again.
 */
namespace Turretry;

/// <summary>Once, ever.</summary>
public sealed class BuyableVerifierNonComsume : BuyableVerifierBase
{
    public override bool IsItemAvailable() => !storeSystem.CheckProductIsBaught(buyable.id);

    public override void UpdateView()
    {
        base.UpdateView();
        if (IsItemAvailable() || !Owner.ActiveSelf) return;
        Owner.SetActive(false);
        if (Transform.Parent is { } column) LayoutController.Rebuild(column);
    }
}
