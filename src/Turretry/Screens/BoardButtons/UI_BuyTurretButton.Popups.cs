/*
 * Holds the messages behind a buy button: the odds of its level, and why a purchase or upgrade was
 * refused. WarnNoCoin picks one of three answers by level progress, phase and remaining popup
 * time.
 */
namespace Turretry;

public sealed partial class UI_BuyTurretButton
{
    const int SupplyFromLevel = 6;

    public void OnInfoClick() => UI_GenericPopup.ShowGenericPopup_Simple(
        Localisation.Translate("Probability"), Localisation.Translate("Turret/BuyTurretInfo_LV" + btnLevel));

    public void WarnNoCoin()
    {
        // Purchase and Upgrade start this half second, and OnUpdate runs it down.
        if (hintCD > 0f) return;
        string title = Localisation.Translate("Store/PurchaseInfo");
        string message = UIManager.instance.NotEnoughMessage(Currency.Type.Coin);

        if (Save.LevelProgress < SupplyFromLevel)
        {
            UI_GenericPopup.ShowGenericPopup_Simple(title, message, backBtnCallback: () => { });
        }
        else if (!isUpgradePhase && UI_TurretPopup.remainTime > 0)
        {
            Overlays.Show(PlexaneNames.ViewPages.TurretPopup);
        }
        else
        {
            var supply = new UI_GenericPopup.ButtunSet(
                Localisation.Translate("Store/GetSupply"), () => UIManager.GoToSupply(Currency.Type.Coin),
                UI_PopupButtonType.Green);
            UI_GenericPopup.ShowGenericPopup(title, message, supply, backBtnCallback: () => { });
        }
    }

    public void WarnNoSpace() => UI_GenericPopup.ShowGenericPopup_Simple(
        Localisation.Translate("Battle/NotTurret_Title"), Localisation.Translate("Battle/NotTurret_Des"));
}
