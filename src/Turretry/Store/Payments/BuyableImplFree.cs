/*
 * Gives the item away: DoBuy waits one step, then reports success without charging.
 */
namespace Turretry;

public sealed class BuyableImplFree : BuyableImplBase
{
    public override string GetPriceText() => ScriptLocalization.Store.Free;

    public override IEnumerator DoBuy(Action<bool> result)
    {
        yield return null;
        result(true);
    }
}
