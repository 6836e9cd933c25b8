/*
 * Runs the first purchase page, whose content depends on whether the player has bought something
 * and has not yet had the gift. OnStartShow reads that from the save, picks the visible buttons
 * and text, and rebinds the presses. Claim leaves the page and opens the reward page, which gets
 * HandOver as its callback; HandOver creates the unit and then records the gift.
 */
namespace Turretry;

/// <summary>The gift for a first purchase: a buyer claims it here, and anyone else is shown the way to the shop.</summary>
public sealed partial class UI_FirstPurchaseReward : ViewElementLifeCycle
{
    public const string PP_firstPurchaseRewardShowed = "FirstPurchaseRewardShowed";

    const string Page = PlexaneNames.ViewPages.FirstPurchaseReward;

    public required Button purchaseButton, claimButton, backButton, removeAdsButton;
    public required UI_RewardItem_Turret rewardItem_Turret;

    public static bool IsFirstPurchaseRewardShowed
    {
        get => PlayerPrefsProvider.GetBool(PP_firstPurchaseRewardShowed);
        set => PlayerPrefsProvider.SetBool(PP_firstPurchaseRewardShowed, value);
    }

    static GameSaveManager Save => GameSaveManager.Instance;

    public static TurretInfo GetFirstPurchaseTurret() => new("012", 5);

    public override void OnStartShow()
    {
        // Set on opening, whether or not anything is claimed.
        IsFirstPurchaseRewardShowed = true;
        // False for a player who has not bought and for one already rewarded; both get the shop
        // button.
        bool isOwed = Save.IsPurchaseUser && !Save.firstPurchaseRewarded;
        claimButton.Owner.SetActive(isOwed);
        purchaseButton.Owner.SetActive(!isOwed);
        description.Term = isOwed ? "Bonus/FirstTopUp_Earned" : "Bonus/FirstTopUp_Des";

        // Claiming is a way out too. Every other opening needs this one, whatever the last opening left.
        backButton.Owner.SetActive(!isOwed);

        claimButton.OnClick.Rebind(Claim);
        purchaseButton.OnClick.Rebind(GoToShop);
        backButton.OnClick.Rebind(() => Overlays.Leave(Page));
        removeAdsButton.OnClick.Rebind(ExplainAds);
        rewardItem_Turret.SetupView(GetFirstPurchaseTurret());
        unitName.Text = MergableDataTable.instance.Require(GetFirstPurchaseTurret().id).GetDisplayName();
    }

    static void Claim()
    {
        Overlays.Leave(Page);
        UI_RewardPage_Turret.ShowRewardList(GetFirstPurchaseTurret(), HandOver);
    }

    static void HandOver()
    {
        // The save is checked again so that a second call grants nothing. When CreateTurret
        // returns false the gift stays unmarked and can be claimed later.
        if (Save.firstPurchaseRewarded || !MergeController.instance.CreateTurret(GetFirstPurchaseTurret())) return;
        Save.MarkFirstPurchaseRewarded();
        UI_FirstPurchaseGiftBtn.DisableFirstPurchaseBtn();
    }

    static void GoToShop()
    {
        Overlays.Leave(Page);
        UI_Shop.SetPageAndScrollToSection(UI_Shop.ScrollSection.Top);
    }

    void ExplainAds() => UI_MessageBubble.Show(Localisation.Translate("Bonus/FirstTopUp_RemoveAds"), removeAdsButton.Transform,
        UI_MessageBubble.TriPosition.Down);
}
