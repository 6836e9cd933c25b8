/*
 * Shows and pays the idle rewards. OnStartShow injects the systems, binds the buttons, refreshes
 * once and starts a routine that refreshes every second. Both the display and the claim take
 * hourly rates from GetBuffedUnitRewards, which adds the talent bonus, and turn them into whole
 * amounts through Accrued. ClaimReward adds the amounts and then gives the save the seconds that
 * they paid for, not the whole time elapsed.
 */
namespace Turretry;

/// <summary>The gems and coins that have gathered since the last claim.</summary>
public sealed partial class UI_IdleRewardPage : ViewElementLifeCycle
{
    const string Page = PlexaneNames.ViewPages.IdleRewardPage;
    const int Hour = GameSaveManager.idleRewardUnitDuration;

    public required Button backBtn, claimBtn, talentHintBtn, extraClaimBtn;
    public required Label levelText, idleTimeText;
    public required Slider fullness;

    /// <summary>Gems, then coins. They stay in place, so that a refresh never takes one from under the pointer.</summary>
    public required (UI_RewardItem Cell, Label Rate)[] gathered;

    [Inject] GameFormulaSetting gameFormulaSetting = null!;
    [Inject] CurrencySystem currencySystem = null!;
    [Inject] TalentSystem talentSystem = null!;
    [Inject] AchievementSystem achievementSystem = null!;

    static GameSaveManager Save => GameSaveManager.Instance;
    static float TalentBonus => TalentSystem.GetCachedTalentEffectValue(TalentType.Idle);

    Retractable ExtraClaim => extraClaimBtn.Owner.Require<Retractable>();

    public override void OnStartShow()
    {
        ApplicationController.Instance.ResolveInjection(this);
        levelText.Text = $"{Localisation.Translate("System/LevelProgress")} {Save.LevelProgress}";
        backBtn.OnClick.Rebind(() => Overlays.Leave(Page));
        claimBtn.OnClick.Rebind(ClaimReward);
        extraClaimBtn.OnClick.Rebind(() => Overlays.Show(PlexaneNames.ViewPages.IdleRewardBonusClaim));
        talentHintBtn.OnClick.Rebind(ShowTalentHint);
        ExtraClaim.Show(UI_IdleRewardBonusClaim.GetIsBonusClaimAvailable(), atOnce: true);

        RefreshView();
        // Stops the loop of an earlier opening, or two would refresh side by side.
        StopAllRoutines();
        StartRoutine(RepeatlyUpdate());
    }

    /// <summary>What an hour brings: gems, then coins.</summary>
    public CurrencyUsageData[] GetBuffedUnitRewards() => Array.ConvertAll(
        gameFormulaSetting.GetUnitIdleReward(Save.LevelProgress),
        rate => new CurrencyUsageData(rate.type, Maths.CeilToInt((1f + TalentBonus) * rate.amount)));

    public CurrencyUsageData[] GetCurrentRewards() => Array.ConvertAll(GetBuffedUnitRewards(), Accrued);

    public void ClaimReward()
    {
        // One set of rates serves both the amounts and the seconds below, so the two agree.
        CurrencyUsageData[] rates = GetBuffedUnitRewards(), rewards = Array.ConvertAll(rates, Accrued);
        // Nothing whole has gathered, and leaving here keeps the time for a later claim.
        if (rewards.All(reward => reward.amount == 0)) return;

        currencySystem.BatchAddCurrency(rewards);
        AudioController.instance.PlayGenericSFX(GenericUISfx.CoinDrop);
        Dictionary<Currency.Type, int> paidSeconds = [];
        foreach ((CurrencyUsageData reward, CurrencyUsageData rate) in rewards.Zip(rates))
        {
            UIManager.instance.SpawnCurrencyTrail(reward);
            // Turns the amount back into seconds. If Hour is 3600 and the rate 50, 100 seconds
            // give 1.38, cut to 1, which pays for 72 seconds; the other 28 are not counted as
            // paid.
            paidSeconds[reward.type] = reward.amount * Hour / rate.amount;
            if (reward.type == Currency.Type.Coin)
                achievementSystem.UpdateAchievement(AchievementType.GetIdleRewardCoin, reward.amount);
        }
        // Reads both keys, so the rates must include coins and gems. A currency that paid 0 passes
        // 0 seconds.
        Save.AddIdleRewardLastTimestamp(coinTS: paidSeconds[Currency.Type.Coin], gemTS: paidSeconds[Currency.Type.Gem]);

        AudioController.instance.PlayGenericSFX(GenericUISfx.RewardPageShow);
        Overlays.Leave(Page);
    }

    public void RefreshView()
    {
        ExtraClaim.Show(UI_IdleRewardBonusClaim.GetIsBonusClaimAvailable());

        // Measured from the coin claim; a negative span counts as 0.
        var away = TimeSpan.FromSeconds(Math.Max(0, (long)GlobalTimer.CurrentTimeStamp - Save.lastIdleRewardClaimTimeStamp_Coin));
        idleTimeText.Text = Save.IsIdleRewardFull()
            ? Localisation.Translate("System/IdleFull")
            : Localisation.Translate("System/Idle_Time", ("time", $"{away.Hours}h {away.Minutes}m {away.Seconds}s"));
        fullness.Value = Save.GetCurrentRoughIdleRewardProgress();

        // Off until some cell holds at least 1, the same condition under which ClaimReward goes
        // ahead.
        claimBtn.Interactable = false;
        // Zip pairs by position, so the order of the rates decides which currency each cell shows.
        foreach ((CurrencyUsageData rate, (UI_RewardItem cell, Label rateText)) in GetBuffedUnitRewards().Zip(gathered))
        {
            Currency currency = currencySystem[rate.type];
            int amount = Accrued(rate).amount;
            rateText.Text = $"{currency.DisplayIconString} + {SmartBigNumberString.GetSmartBigNumberString(rate.amount)} / hr";
            cell.SetupView(currency.Icon, amount, rateText.Text);
            if (amount > 0) claimBtn.Interactable = true;
        }
    }

    /// <summary>
    /// Waits before refreshing, as OnStartShow has just done so.
    /// </summary>
    public IEnumerator RepeatlyUpdate()
    {
        while (true)
        {
            yield return Yielders.GetWaitForSeconds(1f);
            RefreshView();
        }
    }

    // A clock that was set back gathers nothing until it has caught up.
    static CurrencyUsageData Accrued(CurrencyUsageData rate)
    {
        int seconds = Array.Find(Save.GetCurrentIdleRewardDeltaTime(), set => set.currencyType == rate.type).timeDelta;
        // The cast cuts down to whole units: half an Hour at a rate of 5 gives 2.
        return new CurrencyUsageData(rate.type, (int)(Math.Max(0, seconds) / (float)Hour * rate.amount));
    }

    void ShowTalentHint() => UI_MessageBubble.Show(
        talentSystem.GetTalentData(TalentType.Idle).GetHintInfoText().Replace("{[value]}", NumberStringHelper.GetPercent(TalentBonus)),
        talentHintBtn.Transform, UI_MessageBubble.TriPosition.Up, xOffset: -200f, yOffset: 50f);
}
