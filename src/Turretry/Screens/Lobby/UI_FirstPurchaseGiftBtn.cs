namespace Turretry;

/// <summary>Opens the first-purchase gift, until it has been taken.</summary>
public sealed class UI_FirstPurchaseGiftBtn : ViewElementLifeCycle
{
    static readonly WorldLocal<UI_FirstPurchaseGiftBtn?> live = new();

    public required Button btn;

    public static UI_FirstPurchaseGiftBtn? instance => live.Value;

    public bool isFirstPurchaseBtnAvailable => !GameSaveManager.Instance.firstPurchaseRewarded;

    public static SceneObject Build()
    {
        SceneObject root = Kit.RoundButton("Bonus/FirstTopUp_Btn", Palette.Sky, Icons.Gift, out KitButton button).Named("Gift");
        button.Icon.Owner.Wiggling(3.2f);
        return root.With(new UI_FirstPurchaseGiftBtn { btn = button });
    }

    public static void DisableFirstPurchaseBtn() => instance?.Leave();

    public override void OnBeforeShow()
    {
        live.Value = this;
        btn.OnClick.Rebind(OnBtnClick);
    }

    // Only now: a leave begun before the show's own motion would be seen for a moment.
    public override void OnStartShow() => LeaveIfTaken();

    public override void OnChangedPage() => LeaveIfTaken();

    void OnBtnClick()
    {
        if (isFirstPurchaseBtnAvailable)
        {
            Overlays.Show(PlexaneNames.ViewPages.FirstPurchaseReward);
            return;
        }
        UI_GenericPopup.ShowGenericPopup_Simple("Info", "Already Claimed");
        Leave();
    }

    void LeaveIfTaken()
    {
        if (!isFirstPurchaseBtnAvailable) Leave();
    }

    // It is a part of the side bar, and stays there.
    void Leave() => Owner.Require<ViewElement>().OnLeave(NeedPool: false);
}
