/*
 * Redraws a card by whether its limit still allows a purchase, a rule that subclasses supply in
 * IsItemAvailable. After a purchase result Buyable calls UpdateView, then UpdateDependencyView,
 * which redraws the limits of the items named in dependencyBuyable.
 */
namespace Turretry;

public abstract class BuyableVerifierBase : BuyablePart, IBuyableVerifier
{
    public enum MsgType { Received, Purchased }

    public const string MsgTextTerm = "Store/";

    /// <summary>Items whose limits follow this one's purchases.</summary>
    public string[] dependencyBuyable = [];
    public SceneObject? notifyDot, blockObject;
    public LocalisedText? msgText;
    public MsgType msgType = MsgType.Purchased;

    bool isInit;

    public virtual void UpdateDependencyView()
    {
        foreach (string id in dependencyBuyable) LimitOf(id)?.UpdateView();
    }

    public virtual void Init()
    {
        if (isInit) return;
        UpdateView();
        isInit = true;
    }

    public virtual void UpdateView()
    {
        bool available = IsItemAvailable();
        blockObject?.SetActive(!available);
        notifyDot?.SetActive(available);
        msgText?.Term = MsgTextTerm + msgType;
        // A msgType set beforehand lasts for one redraw; the next shows Purchased unless it is set
        // again.
        msgType = MsgType.Purchased;
        if (!available) Transform.MoveToLast();
    }

    public abstract bool IsItemAvailable();

    /// <summary>
    /// Only the first dependency is asked; an empty list, or an item without a limit, counts as
    /// available.
    /// </summary>
    public bool CheckRelativeBuyableIsAvailable() =>
        dependencyBuyable is not [string first, ..] || (LimitOf(first)?.IsItemAvailable() ?? true);

    static IBuyableVerifier? LimitOf(string id) => storeSystem.GetBuyable(id)?.GetVerifier();
}
