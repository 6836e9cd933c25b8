/*
 * Sells spins of the wheel and draws what they win. OnBeforeShow resolves the injected services,
 * puts the promoted turret into the slots, fills the views and binds the buttons. A spin button
 * leads to Buy, which picks tokens or gems, and on to PayAndSpin, which takes the payment and
 * starts the routine that draws through GetRandomRewardIndex. Slots and views are matched by
 * index, so both arrays must keep the same order.
 */
using System.Globalization;

namespace Turretry;

/// <summary>The lucky wheel. Prizes are drawn and granted with the payment; the turning only shows them.</summary>
public sealed partial class UI_SpinPage : ViewElementLifeCycle
{
    const string stringSprite_SpinToken = "<sprite=\"TextIconAtlas\" name=\"SpinToken\">";
    const string stringSprite_Gem = "<sprite=\"TextIconAtlas\" name=\"Gem\">";

    /// <summary>
    /// Five spins cost 540 gems, 60 less than five single ones at 120.
    /// </summary>
    static readonly Offer Single = new(Spins: 1, Gems: 120), Five = new(Spins: 5, Gems: 540);

    /// <summary>
    /// The spread makes an array of the page's own, so that CheckPromoteTurretID can replace
    /// entries without touching the loaded array.
    /// </summary>
    public SpinRewardData[] spinRewardDatas = [.. WheelSetting.Load().slots];
    public required Button spinBtn_1, spinBtn_5, backButton, infoButton, skipButton;
    public required UI_InGameRewardItem[] inGameRewardItems;
    public required Label spin_1_btn_costText, spin_5_btn_costText, tokenAmountText;
    public required LocalisedText refreshInParamManager;

    [Inject] InGameRewardSetting inGameRewardSetting = null!;
    [Inject] CurrencySystem currencySystem = null!;

    public bool isSpinTokenEnough_1 => HasTokensFor(Single);
    public bool isSpinTokenEnough_5 => HasTokensFor(Five);

    float TotalWeight => spinRewardDatas.Sum(slot => slot.weight);

    public override void OnBeforeShow()
    {
        // SetupView and RefreshBtnView use the injected services, and SetupView must see the
        // promoted turret, so these calls keep this order.
        ApplicationController.Instance.ResolveInjection(this);
        CheckPromoteTurretID();
        SetupView();
        RefreshBtnView();
        DateTime nextUnit = GameSaveManager.Instance.GetSpinPromoteNextRefreshDate();
        refreshInParamManager.SetParameter("time", nextUnit.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));

        backButton.OnClick.Rebind(() => Overlays.Leave(PlexaneNames.ViewPages.SpinPage));
        spinBtn_1.OnClick.Rebind(() => Buy(Single));
        spinBtn_5.OnClick.Rebind(() => Buy(Five));
        infoButton.OnClick.Rebind(ShowOdds);
        skipButton.OnClick.Rebind(Skip);
        ResetWheel();
    }

    public void CheckPromoteTurretID()
    {
        string promoted = GameSaveManager.Instance.GetLastSpinPromoteTurretID();
        // By reference, so that the new value lands in the array. Weight, picture and turret level
        // are kept.
        foreach (ref SpinRewardData slot in spinRewardDatas.AsSpan())
            if (slot.reward.rewardType == RewardType.Turret)
                slot = slot with { reward = new InGameRewardData(new TurretInfo(promoted, slot.reward.turretLevel)) };
    }

    public void SetupView()
    {
        foreach ((SpinRewardData slot, UI_InGameRewardItem view) in spinRewardDatas.Zip(inGameRewardItems))
        {
            view.SetupView(inGameRewardSetting.GetRewardPreviewinfo(slot.reward));
            // Set after SetupView, so that the slot's own picture is the one that stays.
            if (slot.picture is not null) view.ui_rewardItem.view.Icon.Sprite = slot.picture;
        }
    }

    public void RefreshBtnView()
    {
        tokenAmountText.Text = currencySystem[Currency.Type.SpinToken].formattedAmountText;
        spin_1_btn_costText.Text = Single.Price(isSpinTokenEnough_1);
        spin_5_btn_costText.Text = Five.Price(isSpinTokenEnough_5);
        UI_Notify.Refresh();
    }

    /// <summary>
    /// With weights 10, 0 and 30 the roll runs up to 40. A roll of 25 passes the first slot,
    /// leaving 15, skips the second and lands on the third.
    /// </summary>
    public int GetRandomRewardIndex() => WheelSetting.SlotOfRoll(spinRewardDatas, Rng.Range(0f, TotalWeight));

    bool HasTokensFor(Offer offer) => currencySystem.VerifyCurrencyEnough(Currency.Type.SpinToken, offer.Spins);

    /// <summary>
    /// Tokens go first and without a question, but only if they cover the whole offer: with 3
    /// tokens, five spins cost the full 540 gems, after a confirmation.
    /// </summary>
    void Buy(Offer offer)
    {
        var gems = new CurrencyUsageData(Currency.Type.Gem, offer.Gems);
        if (HasTokensFor(offer)) PayAndSpin(offer, new CurrencyUsageData(Currency.Type.SpinToken, offer.Spins));
        else if (!currencySystem.VerifyCurrencyEnough(gems)) UIManager.instance.ShowNotEnoughPopup(Currency.Type.Gem);
        else
            UIManager.instance.ShowConfirmPurchasePopup(gems, isConfirmed =>
            {
                if (isConfirmed) PayAndSpin(offer, gems);
            });
    }

    void PayAndSpin(Offer offer, CurrencyUsageData price)
    {
        // Tested here, since the popup's answer can come later than the click. During a spin the
        // first test ends the line before anything is paid.
        if (IsSpinning || !currencySystem.ConsumeCurrency(price, $"SpinWheel_{offer.Spins}")) return;
        RefreshBtnView();
        StartRoutine(offer == Single ? SpinTask() : SpinTask_5());
        Tamberlo_AnalyticsManager.LogSpinWheel(offer.Spins);
    }

    void ShowOdds()
    {
        string odds = string.Concat(spinRewardDatas.Select(slot =>
        {
            InGameRewardInfo prize = inGameRewardSetting.GetRewardPreviewinfo(slot.reward);
            // A slot of weight 10 in a total of 40 shows as a quarter, the share of the roll's
            // range that it takes.
            float chance = slot.weight / TotalWeight;
            return $"{prize.displayText} <color=yellow>x{prize.amount}</color> : <color=green>{NumberStringHelper.GetPercent(chance)}</color>\n";
        }));
        UI_MessageBubble.Show($"<color=green>{Localisation.Translate("Probability")}</color>\n{odds}", spinRoot,
            UI_MessageBubble.TriPosition.Up);
    }

    sealed record Offer(int Spins, int Gems)
    {
        public string Price(bool inTokens) => inTokens ? $"{stringSprite_SpinToken} {Spins}" : $"{stringSprite_Gem} {Gems}";
    }
}
