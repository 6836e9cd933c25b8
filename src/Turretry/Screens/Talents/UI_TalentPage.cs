/*
 * Shows the player's talents with their levels and sells a level of a randomly drawn one for
 * coins. OnBeforeShow rebuilds the items through Refresh, which ends in RefreshOffer, where the
 * button is bound to Upgrade at the price on display. Upgrade draws the talent, takes the coins
 * and saves the level before GachaAnimation starts, so the roulette only presents a settled
 * result. The animation's closing Refresh then shows the new level and brings the button back.
 */
namespace Turretry;

/// <summary>Sells one level at a time, of a talent that a roulette picks.</summary>
public sealed partial class UI_TalentPage : ViewElementLifeCycle
{
    const int gachaAnimation_TickCount = 5;
    const float gachaAnimation_TickTime = 0.5f, tickEase = 0.8f;

    /// <summary>
    /// The slice and the later indexing by (int)talentType both need the enum's values to count up
    /// from zero without gaps, with Count right after the last talent.
    /// </summary>
    static readonly TalentType[] talents = Enum.GetValues<TalentType>()[..(int)TalentType.Count];

    public required Label playerLevelText, upgradeBtnText;
    public required KitButton upgradeBtn;
    public required LocalisedText upgradeTimeText;
    public required Transform talentItemRoot;
    public required ParticleSystem gachaAnimationPar_Pick;

    /// <summary>
    /// Holds one item per entry of talents, in the same order, so a talent's number is also its
    /// index here.
    /// </summary>
    readonly List<UI_TalentItem> talentItemsCache = [];

    /// <summary>
    /// The injected fields are null until Refresh calls ResolveInjection, so Refresh has to come
    /// before anything that reads them.
    /// </summary>
    [Inject] HeroRoadSystem heroRoadSystem = null!;
    [Inject] TalentSystem talentSystem = null!;
    [Inject] GameFormulaSetting gameFormulaSetting = null!;
    [Inject] CurrencySystem currencySystem = null!;

    Routine? roulette;

    static GameSaveManager Save => GameSaveManager.Instance;

    public override void OnBeforeShow()
    {
        // An unfinished roulette would otherwise go on over the rebuilt items. Stopping it loses
        // nothing, as Upgrade saved the level before starting it.
        roulette?.Stop();
        Refresh();
        // Removing first keeps a single subscription when the page is shown twice without leaving
        // in between.
        ViewController.Instance.OnOverlayPageLeave -= RefreshAfterOverlay;
        ViewController.Instance.OnOverlayPageLeave += RefreshAfterOverlay;
    }

    public override void OnStartLeave()
    {
        ViewController.Instance.OnOverlayPageLeave -= RefreshAfterOverlay;
        talentSystem?.CacheTalentEffectValue();
    }

    public void Refresh()
    {
        UI_Notify.Refresh();
        ApplicationController.Instance.ResolveInjection(this);

        // The old items go back before new ones are taken, and the list is cleared so that none is
        // given back twice.
        foreach (UI_TalentItem item in talentItemsCache) item.RecoverSelf();
        talentItemsCache.Clear();
        foreach (TalentType type in talents)
        {
            UI_TalentItem item =
                ObjectPoolManager.GetObject(talentItemTemplate, Vector3.Zero, Quaternion.Identity, talentItemRoot);
            (item.Transform.LocalPosition, item.Transform.LocalScale) = (Vector3.Zero, Vector3.One);
            // Puts the items under the root in the order of talents, whatever place a reused one
            // had before.
            item.Transform.MoveToLast();
            item.Refresh(talentSystem.GetTalentData(type), Save.GetTalentLevel(type),
                talentSystem.GetCurrentTalentEffectDes(type));
            talentItemsCache.Add(item);
        }
        LayoutController.Rebuild(talentItemRoot);
        ShowButton();
        RefreshOffer();
    }

    /// <summary>
    /// The price depends on the total of all talent levels and not on the talent drawn, so it can
    /// be shown before the draw.
    /// </summary>
    public int GetUpgradePrice() => gameFormulaSetting.GetTalentPrice(Save.GetTalentTotalLevel());

    /// <summary><see cref="TalentType.Count"/> when no talent can take another level.</summary>
    public TalentType GetRandomTalentType()
    {
        TalentType[] open = Array.FindAll(talents, talentSystem.CanTakeLevel);
        return open.Length > 0 ? open[Rng.Range(0, open.Length)] : TalentType.Count;
    }

    public IEnumerator GachaAnimation(TalentType talentType)
    {
        HideButton();
        UI_TalentItem? lit = null;
        for (int left = gachaAnimation_TickCount; left > 0; left--)
        {
            // Leaving out the lit item makes each tick visibly move on. On the first tick lit is
            // null and all items qualify; later ticks need at least two items in the cache.
            List<UI_TalentItem> others = talentItemsCache.FindAll(item => item != lit);
            lit = others[Rng.Cosmetic.Range(0, others.Count)];
            lit.Shine();
            AudioController.instance.PlayGenericSFX(GenericUISfx.BtnUp, Rng.Cosmetic.Range(0.9f, 1.1f));
            // The exponent falls from 5 to 1, so the waits grow from 0.5 × 0.8^5 ≈ 0.16 s to 0.5 ×
            // 0.8 = 0.4 s, about 1.34 s in all, and the roulette slows down.
            yield return Yielders.GetWaitForSeconds(gachaAnimation_TickTime * MathF.Pow(tickEase, left));
        }

        // The burst takes its place before Refresh gives this item back; the item to tween is
        // looked up again afterwards, because Refresh refills the list.
        gachaAnimationPar_Pick.Transform.Position = talentItemsCache[(int)talentType].Transform.Position;
        gachaAnimationPar_Pick.Play();
        AudioController.instance.PlayGenericSFX(GenericUISfx.RewardPageShow);
        Refresh();
        talentItemsCache[(int)talentType].Tween();
    }

    // A page above this one may have paid coins or experience.
    void RefreshAfterOverlay(object? sender, ViewPageEventArgs e)
    {
        // During a roulette the button is hidden and the animation's own Refresh will update the
        // offer at the end.
        if (roulette is not { IsRunning: true }) RefreshOffer();
    }

    void RefreshOffer()
    {
        int playerLevel = heroRoadSystem.GetCurrentPlayerLevelData().level;
        playerLevelText.Text = playerLevel.ToString();
        upgradeTimeText.SetParameter("time", $"{Save.GetTalentTotalLevel()}/{playerLevel}");

        if (TalentSystem.GetIsReachTopLevel())
        {
            (upgradeBtn.Hue, upgradeBtnText.Text) = (Palette.Disabled, Localisation.Translate("System/ReachLimit"));
            upgradeBtn.OnClick.Rebind(() => UI_GenericPopup.ShowGenericPopup_Simple(
                Localisation.Translate("Store/PurchaseInfo"), Localisation.Translate("System/Talent_NeedLevelUp")));
            return;
        }

        int price = GetUpgradePrice();
        // Too few coins only change the hue. The button still takes the click, and Upgrade answers
        // it with the popup.
        upgradeBtn.Hue = currencySystem.VerifyCurrencyEnough(Currency.Type.Coin, price) ? Palette.Green : Palette.Disabled;
        upgradeBtnText.Text = price == 0
            ? Localisation.Translate("Free")
            : currencySystem[Currency.Type.Coin].DisplayIconString + price;
        // The lambda captures this price, so the player pays what the button showed.
        upgradeBtn.OnClick.Rebind(() => Upgrade(price));
    }

    void Upgrade(int price)
    {
        // Checked again on the click, since the balance may have changed after the button was
        // painted.
        if (!currencySystem.VerifyCurrencyEnough(Currency.Type.Coin, price))
        {
            UIManager.instance.ShowNotEnoughPopup(Currency.Type.Coin, isShowSupplyBtn: true);
            return;
        }

        TalentType type = GetRandomTalentType();
        // The test for Count stands first, so no coins are taken when no talent can grow; a failed
        // payment likewise leaves the levels alone.
        if (type == TalentType.Count || !currencySystem.ConsumeCurrency(Currency.Type.Coin, price, "Talent")) return;
        Save.UpgradeTalent(type);
        roulette = StartRoutine(GachaAnimation(type));
    }
}
