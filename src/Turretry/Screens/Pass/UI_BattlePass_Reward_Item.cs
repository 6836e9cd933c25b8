/*
 * Fills one level's row and carries out what its buttons ask for: claiming a prize or paying to
 * skip ahead. The row shows the save as it was at SetupView, so Claim and OfferSkip check the
 * season and the state again when tapped. Neither redraws the cards directly; the page does that
 * by calling SetupView again.
 */
namespace Turretry;

/// <summary>One level of the pass: its two prizes and, on the highest level reached, the offer to buy the next.</summary>
public sealed partial class UI_BattlePass_Reward_Item : PoolableObject
{
    /// <summary>
    /// Added to the base cost for each level reached: a base of 50 would become 90 at level 4.
    /// </summary>
    const int SkipCostPerLevel = 10;

    public required PassPrizeCard reward_item_normal, reward_item_vip;
    public required Label levelText, skipBtnText;
    public required SceneObject goldBar, goldLebal;
    public required Button skipBtn;

    public Hue availableColor = Palette.Yellow, inavaialableColor = Palette.Dark;

    /// <summary>
    /// The season this row was filled for, which HasSeasonEnded compares with the current one.
    /// </summary>
    int shownSeason;

    public int Level { get; private set; }

    static GameSaveManager Save => GameSaveManager.Instance;

    public void SetupView(int level, InGameRewardData normalPrize, InGameRewardData vipPrize, bool isAvailable,
        bool isShowSkipButton)
    {
        (Level, shownSeason) = (level, Save.lastLoginBattlePassSeason);
        levelText.Text = level.ToString();
        ShowProgress(isAvailable, isShowSkipButton);
        ShowPrize(reward_item_normal, normalPrize, isAvailable);
        ShowPrize(reward_item_vip, vipPrize, isAvailable);
        // Without the button, its old price and handler stay behind on the hidden frontier; they
        // are replaced before it shows again.
        if (!isShowSkipButton) return;

        CurrencyUsageData price = BattlePassSystem.instance.GetSkipCost();
        price.amount += SkipCostPerLevel * level;
        skipBtnText.Text = $"{CurrencySystem.instance[price.type].DisplayIconString}{price.amount}";
        // The handler keeps this price, so the popup and the charge use the figure written on the
        // button.
        skipBtn.OnClick.Rebind(() => OfferSkip(price));
    }

    /// <summary>
    /// Looks up the claim by Level, which SetupView must therefore have set already.
    /// </summary>
    void ShowPrize(PassPrizeCard card, InGameRewardData prize, bool isAvailable) => card.Show(prize.GetPreviewInfo(), isAvailable,
        Save.GetBattlePassIsClaimed(card.IsPremium, Level), IsLocked(card), () => Claim(card, prize));

    static bool IsLocked(PassPrizeCard card) => card.IsPremium && !Save.battlePassAccessRight;

    void Claim(PassPrizeCard card, InGameRewardData prize)
    {
        if (HasSeasonEnded()) return;
        // Claimed is tested before locked, so it decides the message if both apply. Prizes not yet
        // reached do not get this far, as their card offers no tap.
        string? refusal = Save.GetBattlePassIsClaimed(card.IsPremium, Level) ? "Claimed"
            : IsLocked(card) ? "Store/BattlePass_Access_Denied" : null;
        if (refusal is not null)
        {
            UI_MessageBubble.Show(Localisation.Translate(refusal), card.Cell.Transform, UI_MessageBubble.TriPosition.Down);
            return;
        }

        prize.GetReward(true, card.IsPremium ? "BattlePass_VIP" : "BattlePass_Normal");
        // Marked before UI_Notify refreshes, so that the notices no longer count this prize.
        Save.SetBattlePassClaimed(card.IsPremium, Level);
        UI_Notify.Refresh();
    }

    void OfferSkip(CurrencyUsageData price)
    {
        if (HasSeasonEnded()) return;
        UIManager.instance.ShowConfirmPurchasePopup(price, confirmed =>
        {
            // Time passes while the popup is open, so everything is tested again. If it was opened
            // at level 4 and level 5 has been reached since, nothing is charged, as the price and
            // the step belonged to level 4.
            if (!confirmed || HasSeasonEnded() || Save.GetBattlePass_CurrentLevel() != Level) return;
            // The level is added only once the currency has been taken; if that is refused, the
            // player is told which currency is short.
            if (CurrencySystem.instance.ConsumeCurrency(price, "SkipBattlePass")) Save.ForceAddBattlePassLevel();
            else UIManager.instance.ShowNotEnoughPopup(price.type);
        });
    }

    // The page may have stood open over the season's last midnight; what it shows is then neither paid nor charged.
    bool HasSeasonEnded()
    {
        if (Save.GetCurrentBattlePassSeason() == shownSeason) return false;
        // Refills the page with the new season before the caller gives up. A row outside such a
        // page skips the refresh but still reports the end.
        Owner.GetInParents<UI_BattlePass>()?.RefreshView(true);
        return true;
    }
}
