/*
 * Shows the state of one month card and pays out its daily reward. Refresh redraws everything from
 * the save and runs on enabling, after a purchase attempt, after a claim and whenever the item's
 * own view updates. The card's type and reward are set by whoever builds the view.
 */
namespace Turretry;

/// <summary>On a month card's item: how long the card lasts, and the claim of the day.</summary>
public sealed class UI_MonthCardView : BuyablePart
{
    const int Days = 30;

    public VIPType monthCardType;
    public CurrencyUsageData dailyReward;
    public required Label remainDateText, rewardAmountText;
    public required Button claimButton;

    static GameSaveManager Save => GameSaveManager.Instance;

    public void Refresh()
    {
        if (Save.GetIsMonthCardAvailable(monthCardType))
        {
            string left = Localisation.Translate("Store/MonthCard_Remaining",
                ("day", Save.GetMonthCardRemainTimeText(monthCardType)));
            remainDateText.Text = $"<color=#FFD500>{left}</color>";
            buyable.SetAmountText(Localisation.Translate("Store/Renew"));
        }
        else
        {
            // Without a running card the text names the full 30 days, and the button gets its
            // price back in place of "Renew".
            remainDateText.Text = Localisation.Translate("Store/Validity", ("day", Days));
            buyable.GetBuyableImplement()?.UpdatePriceText();
        }
        claimButton.Owner.SetActive(Save.GetMonthCardIsTodayClaimable(monthCardType));
        rewardAmountText.Text = dailyReward.amount.ToString();
    }

    protected override void OnWake()
    {
        buyable.OnBuyResult += BuyResult;

        // The item writes its price over "Renew" whenever it redraws.
        buyable.OnViewUpdated += Refresh;
        claimButton.OnClick.AddListener(Claim);
    }

    protected override void OnEnable() => Refresh();

    /// <summary>
    /// Redraws after a failed purchase too, so the result itself is not needed.
    /// </summary>
    void BuyResult(bool bought) => Refresh();

    void Claim()
    {
        // Asked again at the tap, since the button only shows what was true at the last refresh.
        if (Save.GetMonthCardIsTodayClaimable(monthCardType))
        {
            currencySystem.AddCurrency(dailyReward, "MonthCard");
            UI_RewardPage_List.ShowRewardList(dailyReward);
            // The day must be marked before Refresh, which reads it to hide the button, and before
            // the dots are updated.
            Save.PunchClaimMonthCardDateTime(monthCardType);
        }
        Refresh();
        UI_Notify.Refresh();
    }
}
