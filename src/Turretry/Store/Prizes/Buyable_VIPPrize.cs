/*
 * Unlocks a VIP type and only then refreshes the notification dots; where isShowCongratPopup is
 * set, a sound and a popup with title and picture follow.
 */
namespace Turretry;

public sealed class Buyable_VIPPrize : BuyablePart, IBuyablePrize
{
    public VIPType vipType;
    public bool isShowCongratPopup;
    public Sprite? spriteToShow;
    public string popUpTitleTerm = "";

    public void Reward(string id)
    {
        VIPSystem.OnPuchaseVIP(vipType);
        UI_Notify.Refresh();
        if (!isShowCongratPopup) return;

        AudioController.instance.PlayGenericSFX(GenericUISfx.RewardPageShow);
        UI_GenericPopup.ShowGenericPopup_Simple(Localisation.Translate("Unlocked"), Localisation.Translate(popUpTitleTerm),
            spriteToShow, isShowConfetti: true);
    }
}
