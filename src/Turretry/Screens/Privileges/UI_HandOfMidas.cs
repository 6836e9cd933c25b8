/*
 * Shows one of two views, an offer or the running gift, depending on what the save says.
 * OnStartShow injects the services, binds the claim button and draws the view. Claim and the
 * leaving of any overlay page both lead back to RefreshView, so the save stays the only source of
 * what is shown.
 */
namespace Turretry;

/// <summary>Offers the hand of Midas, and while it runs hands out its daily gift.</summary>
public sealed partial class UI_HandOfMidas : ViewElementLifeCycle
{
    const int LongestTrail = 40;

    public required LocalisedText remainText;
    public required SceneObject buyableView, purchasedView, claimedMask;
    public required UI_RewardItem rewardItem;
    public required Button claimButton;
    public required ParticleSystem burst;

    [Inject] CurrencySystem currencySystem = null!;

    public static CurrencyUsageData reward => HandOfMidasSetting.Load().reward;

    static GameSaveManager Save => GameSaveManager.Instance;

    public override void OnStartShow()
    {
        ApplicationController.Instance.ResolveInjection(this);
        // Removing the handler first keeps a single subscription however often the page shows;
        // removing an absent one does nothing.
        ViewController.Instance.OnOverlayPageLeave -= OnOverlayLeave;
        ViewController.Instance.OnOverlayPageLeave += OnOverlayLeave;
        claimButton.OnClick.Rebind(Claim);
        RefreshView();
    }

    public void RefreshView()
    {
        bool isRunning = Save.GetIsHandOfMidasAvailable();
        purchasedView.SetActive(isRunning);
        buyableView.SetActive(!isRunning);
        // Without a running hand the day text, the gift and the masks keep the state of the last
        // refresh.
        if (!isRunning) return;

        bool isClaimable = Save.GetHandOfMidasIsClaimable();
        remainText.SetParameter("day", Save.GetHandOfMidasRemainTimeText());
        // The cell is a second way to claim while the gift is due; afterwards a click on it only
        // redraws.
        rewardItem.SetupView(reward, isClaimable ? Claim : RefreshView);
        rewardItem.SetCheckMask(!isClaimable);
        claimedMask.SetActive(!isClaimable);
        claimButton.Owner.SetActive(isClaimable);
    }

    void Claim()
    {
        // The hand may have run out while the page stood open.
        if (Save.GetHandOfMidasIsClaimable())
        {
            currencySystem.AddCurrency(reward, "Hand Of Midas");
            UIManager.instance.SpawnCurrencyTrail(reward, LongestTrail);
            Save.UpdateHandOfMidasClaimDate();
            burst.Play();
            AudioController.instance.PlayGenericSFX(GenericUISfx.RewardItemClaimed);
        }
        RefreshView();
        UI_Notify.Refresh();
    }

    void OnOverlayLeave(object? sender, ViewPageEventArgs e)
    {
        // The event can arrive while the page is inactive; that call is skipped, since OnStartShow
        // redraws anyway.
        if (IsActiveAndEnabled) RefreshView();
    }
}
