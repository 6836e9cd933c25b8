/*
 * Runs one buy button, which either sells a unit or sells the board upgrade that opens its level.
 * The phase is worked out from the game formulas at each read, and price, colours, pictures and
 * click action all follow from it. SetupView must come first, as it resolves the injected fields
 * and sets the level. After a purchase or an upgrade attempt the whole group is refreshed, which
 * runs SetupView on all its buttons again.
 */
namespace Turretry;

/// <summary>Buys a random unit of one level or, while that level is still closed, the board upgrade that opens it.</summary>
public sealed partial class UI_BuyTurretButton : Component
{
    const float hintCDMax = 0.5f;

    public required KitButton btn_buy, btn_info;
    public required Label priceText;
    public required StarView starView;
    public required ParticleSystem upgradeVFX;
    public required SceneObject tutorial_buy_obj, firstBuyAdvice, levelUpView, upgradeView, notEnoughFilter;

    [Inject] GameFormulaSetting gameFormulaSetting = null!;
    [Inject] MergeController mergeController = null!;
    [Inject] CurrencySystem currencySystem = null!;

    // Spares a player who taps away at the button a warning right after the last purchase that the coins allowed.
    float hintCD;

    /// <summary>The first level is played with the starting units.</summary>
    public static bool IsShopping => Save.LevelProgress > 1;

    public int btnLevel { get; private set; }
    public bool isUpgradePhase => gameFormulaSetting.GetIsBuyTurretBtnUnlockable(btnLevel);
    public bool isMaxCost => gameFormulaSetting.GetBuyTurretBtnCostIsMax(btnLevel);

    /// <summary>
    /// Worked out at each read, so the value can change as soon as the save does.
    /// </summary>
    public int Price => isUpgradePhase
        ? gameFormulaSetting.GetMergeControllerUpgradePrice(Save.GetMergeControllerLevel())
        : gameFormulaSetting.GetTurretCost(btnLevel);

    static GameSaveManager Save => GameSaveManager.Instance;

    public void SetupView(int btnLevel)
    {
        // Injection and level come before everything else here, because visibility, phase and
        // price depend on both.
        ApplicationController.Instance.ResolveInjection(this);
        this.btnLevel = btnLevel;
        // This method runs at each group refresh, so the handlers are rebound and not added.
        btn_buy.OnClick.Rebind(OnBtnClick);
        btn_info.OnClick.Rebind(OnInfoClick);
        Owner.SetActive(IsShopping && gameFormulaSetting.GetIsBuyTurretBtnVisible(btnLevel));
        btn_info.Owner.SetActive(!isUpgradePhase);
        starView.SetStar(btnLevel);
        RefreshView();
    }

    public void RefreshView()
    {
        bool isHighLight = currencySystem.VerifyCurrencyEnough(Currency.Type.Coin, Price);
        priceText.Text = "<sprite=1>" + NumberStringHelper.GetFormattedNumber(Price);
        btn_buy.Hue = isUpgradePhase ? Palette.Purple : Palette.Sky;
        upgradeView.SetActive(isUpgradePhase);
        levelUpView.SetActive(!isUpgradePhase);
        RefreshHighLightStatus(isHighLight);
        firstBuyAdvice.SetActive(!Save.isShowedTutorial_Buy);
        // The hand needs enough coins. Once the first purchase is recorded the bubble goes, but
        // the hand still returns while the merge controller is below level 2.
        tutorial_buy_obj.SetActive(isHighLight && (!Save.isShowedTutorial_Buy || Save.GetMergeControllerLevel() < 2));
    }

    public void RefreshHighLightStatus(bool isHighLight) => notEnoughFilter.SetActive(!isHighLight);

    public void OnBtnClick()
    {
        if (isUpgradePhase) Upgrade();
        else BuyTurret();
    }

    public void Upgrade()
    {
        // The controller is raised only after the payment has succeeded.
        if (currencySystem.ConsumeCurrency(Currency.Type.Coin, Price, "Upgrade"))
        {
            Save.UpgradeMergeController();
            Save.AddCurrentMergableTopPrice();
            hintCD = hintCDMax;
            AudioController.instance.PlayMergeSfx();
            upgradeVFX.Play();
        }
        else
        {
            WarnNoCoin();
        }
        // An upgrade can change what the neighbouring buttons show, so all are refreshed, after a
        // refusal too.
        RefreshGroup();
    }

    public void BuyTurret()
    {
        // Read before the purchase, since the new unit may take the last free cell: with one cell
        // left it goes to the board, and no trail flies to the bag.
        bool fieldFull = mergeController.CheckIsFieldFull();
        if (!currencySystem.VerifyCurrencyEnough(Currency.Type.Coin, Price)) WarnNoCoin();
        else if (fieldFull && Save.IsBagFull()) WarnNoSpace();
        else Purchase(intoBag: fieldFull);
    }

    /// <summary>
    /// Runs on below zero; only a value above zero has a meaning.
    /// </summary>
    protected override void OnUpdate() => hintCD -= GlobalTimer.deltaTime;

    /// <summary>
    /// Call only after the checks in BuyTurret. They have already covered coins and space, so a
    /// refusal here throws instead of passing as an ordinary warning.
    /// </summary>
    void Purchase(bool intoBag)
    {
        if (!currencySystem.ConsumeCurrency(Currency.Type.Coin, Price, "BattleTurret"))
            throw new InvalidOperationException("Error: Money Check Enough but still can't comsume");
        if (!mergeController.CreateTurretByBtnLevel(btnLevel, out TurretInfo info))
            throw new InvalidOperationException("Error: Can't Create Turret Even though space is enough");

        if (!isMaxCost) Save.AddCurrentMergableTopPrice();
        Save.SetTutorialShowed_Buy();
        mergeController.TryShowMergableHint(info, 0.2f);
        // The trail is only for show: without a bag button that has shown, the purchase goes
        // through without it.
        if (intoBag && UI_BagBtn.instance is { } bag)
            UIManager.instance.SpawnBagItemTrail_UI(
                Transform.Position, bag.btn.Transform.Position, new BagItemData(info.id, info.level, 1, MergeableTier.Common));
        hintCD = hintCDMax;
        RefreshGroup();
    }

    /// <summary>
    /// Does nothing when no group is registered.
    /// </summary>
    static void RefreshGroup() => ViewController.Instance.GetInjectionInstance<UI_BuyTurretButtonGroup>()?.RefreshView();
}
