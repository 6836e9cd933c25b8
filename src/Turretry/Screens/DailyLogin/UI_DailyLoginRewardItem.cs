/*
 * Holds one day's state, draws it and pays out its gift. Init reads claimed and available from the
 * save and binds the button, ClaimItem pays and records the claim, and RefreshView turns the two
 * flags into colour, mark and cover.
 */
namespace Turretry;

/// <summary>One day's card on the login page.</summary>
public sealed partial class UI_DailyLoginRewardItem : Component
{
    public required Button claim_button;
    public required Recolourable image_bg;
    public required Hue availableBG, unAvailableBG;
    public required SceneObject claimedCheck, claimableMark;

    /// <summary>The last day's card has neither: its prizes are a part of it.</summary>
    public Image? item_image;
    public Label? item_amountText;

    public bool isClaimable { get; private set; }
    public bool isClaimed { get; private set; }

    static GameSaveManager Save => GameSaveManager.Instance;

    /// <summary>
    /// The single prize is wrapped in an array so that both kinds of card claim in the same way.
    /// </summary>
    public void Init(CurrencyUsageData reward, int day)
    {
        Init([reward], day);
        item_image?.Sprite = CurrencySystem.instance[reward.type].Icon;
        item_amountText?.Text = reward.amount.ToString();
    }

    public void Init(CurrencyUsageData[] rewards, int day)
    {
        isClaimed = Save.GetDailyLoginStatus_IsClaimed(day);
        isClaimable = Save.GetDailyLoginIsAvailableToClaim(day);
        // Init runs on every page refresh, so the handler is replaced and not added; otherwise one
        // press would run ClaimItem several times.
        claim_button.OnClick.Rebind(() => ClaimItem(rewards, day));
        RefreshView();
    }

    public void ClaimItem(CurrencyUsageData[] datas, int day)
    {
        if (!isClaimable || isClaimed)
        {
            string hint = isClaimable
                ? Localisation.Translate("Claimed")
                : Localisation.Translate("System/DailyLogin_ClaimHint", ("day", day));
            UI_MessageBubble.Show(hint, Transform, UI_MessageBubble.TriPosition.Down, xOffset: -75, yOffset: 20);
            return;
        }
        CurrencySystem.instance.BatchAddCurrency(datas, "");
        UI_RewardPage_List.ShowRewardList(datas);
        isClaimed = true;
        // Saved before UI_Notify.Refresh, since the login dot asks the save whether a gift still
        // waits.
        Save.SetDailyLoginStatusClaimed(day);
        UI_Notify.Refresh();
        RefreshView();
    }

    void RefreshView()
    {
        bool waiting = isClaimable && !isClaimed;
        image_bg.Hue = waiting ? availableBG : unAvailableBG;
        claimableMark.SetActive(waiting);
        claimedCheck.SetActive(isClaimed);
    }
}
