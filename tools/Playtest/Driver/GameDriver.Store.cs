using static Turretry.PlexaneNames.ViewPages;

namespace Turretry.Playtest;

public sealed partial class GameDriver
{
    public GameDriver OpenShop() => Tap("ShopTab").WaitForPage(Shop);

    /// <summary>Taps an item's button and says yes if asked. It stops at the prize, the ad or the refusal.</summary>
    public GameDriver Buy(string id)
    {
        Tap($"{id}/Buy").Step()
            .WaitUntil(() => !Buyable.isBuying || Overlays.Contains(GenericPopup) || Overlays.Contains(AdTransition));
        return Buyable.isBuying && Shows("Confirm") ? Tap("Confirm").WaitUntil(() => !Buyable.isBuying) : this;
    }

    /// <summary>Sits out an ad, and closes the pages that show what a purchase gave.</summary>
    public GameDriver TakePrizes()
    {
        // A pop-up that follows another opens only a frame after that one has gone.
        int quietFrames = 0;
        return DismissUntil(() => (quietFrames = Buyable.isBuying || Overlays.Count > 0 ? 0 : quietFrames + 1) > 3, "the shop");
    }

    /// <summary>Leaves the result of a first defeat, which the special offer follows.</summary>
    public GameDriver TakeResultUpToOffer() =>
        DismissUntil(() => Overlays.Contains(IAPPromote), "the offer").WaitForPage(IAPPromote);
}
