/*
 * Joins a price button to a store item, named by id and looked up anew on each use. Enabling the
 * button, changing the id while it is active, and the end of a purchase all redraw it through
 * Refresh.
 */
namespace Turretry;

/// <summary>A price button that sells one item of the store on a page other than the shop.</summary>
public sealed class StoreOffer(KitButton button, string itemId) : Component
{
    /// <summary>Raised after the prizes.</summary>
    public event Action? Bought;

    public string ItemId
    {
        get;
        set
        {
            field = value;
            // While inactive there is nothing to redraw, as OnEnable refreshes later. The initial
            // id is written straight to the field and does not pass through here.
            if (IsActiveAndEnabled) Refresh();
        }
    } = itemId;

    public Buyable Item => StoreSystem.instance.Require(ItemId);

    public static SceneObject Button(string itemId, out StoreOffer offer) =>
        Kit.PriceButton("Buy", Palette.Green, null, out KitButton button).With(new StoreOffer(button, itemId), out offer);

    public void Refresh()
    {
        button.Interactable = Item.IsAvailable;
        button.Label.Text = Item.IsAvailable
            ? Item.GetBuyableImplement()!.GetPriceText()
            : Localisation.Translate("Store/Purchased");
    }

    /// <summary>
    /// Item is read at the tap, so a changed ItemId needs no new listener.
    /// </summary>
    protected override void OnWake() => button.OnClick.AddListener(() => Item.DoBuy(OnResult));

    protected override void OnEnable() => Refresh();

    void OnResult(bool bought)
    {
        Refresh();
        if (bought) Bought?.Invoke();
    }
}
