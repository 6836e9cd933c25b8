/*
 * Switches the item's object on or off by the subclass's rule; Init applies it only once.
 */
namespace Turretry;

public abstract class BuyableUnlockableBase : BuyablePart, IBuyableUnlockable
{
    bool isInit;

    public virtual void Init()
    {
        if (isInit) return;
        isInit = true;
        UpdateView();
    }

    public virtual void UpdateView() => Owner.SetActive(IsItemAvailable());

    public abstract bool IsItemAvailable();
}
