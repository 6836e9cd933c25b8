/*
 * Shows one of two views for the generator last handed to ShowGemGeneratorInfo: a description if
 * it is mining, or the rock with its unlock button if not. RefreshView picks the view and works
 * out price and level gate from the number of generators already mining, then binds the button to
 * Unlock or TellGate with those values. Unlock takes the coins, marks the generator as unlocked in
 * the save, closes the page and plays the animation on the board.
 */
namespace Turretry;

/// <summary>Describes a gem generator, and sells the unlock of one that is still a rock.</summary>
public sealed class UI_GemGeneratorPage : ViewElementLifeCycle
{
    const string Page = PlexaneNames.ViewPages.GemGeneratorInfo;
    const int PricePerMine = 1000, LevelsPerMine = 30, FirstUnlockLevel = 10;

    public static readonly Template<ViewElement> Template = new(Page, () =>
    {
        SceneObject page = Kit.Window("", Kit.DialogWidth, 1000, out DialogParts dialog,
            View("Stone", Palette.Blue, Icons.GeneratorStone, Icons.Gem, "System/Stone_Des",
                Kit.Button("", Palette.Green, out KitButton mine).Named("Mine")).As(out SceneObject stone),
            View("Generator", Palette.Purple, Icons.GemGenerator, Icons.GemPile, "System/GemGenerator_Des",
                Kit.Button("OK", Palette.Green, out _).Named("Done")).As(out SceneObject generator));
        return page.With(
            new UI_GemGeneratorPage { stoneView = stone, generatorView = generator, mineBtn = mine, title = dialog.Title });
    });

    static readonly WorldLocal<GemGeneratorData> currentGeneratorData = new();

    public required SceneObject stoneView, generatorView;
    public required KitButton mineBtn;
    public required LocalisedText title;

    public Label priceText => mineBtn.Label;

    static GameSaveManager Save => GameSaveManager.Instance;

    public static void ShowGemGeneratorInfo(GemGeneratorData data)
    {
        // Must be set before the page is shown, as OnStartShow reads it at once.
        currentGeneratorData.Value = data;
        Overlays.Show(Page);
    }

    public override void OnStartShow() => RefreshView();

    public void RefreshView()
    {
        bool mining = currentGeneratorData.Value.IsMining;
        stoneView.SetActive(!mining);
        generatorView.SetActive(mining);
        title.Term = mining ? "System/GemGenerator_Title" : "System/Stone_Title";
        // Cleared on every refresh because the listener is added below; a second one would make
        // one press try to unlock and pay twice.
        mineBtn.OnClick.RemoveAllListeners();
        if (mining) return;

        int mines = Save.GetMiningGemGeneratorCount();
        // With no generator mining the unlock is free from level 10; with one it costs 1000 and
        // needs 30; with two, 2000 and 60.
        int price = PricePerMine * mines, unlockLevel = Math.Max(FirstUnlockLevel, LevelsPerMine * mines);
        bool isGated = Save.LevelProgress < unlockLevel;
        // The hue is a hint and does not block: blue means too few coins, and a press then still
        // reaches Unlock, which opens the not-enough popup.
        mineBtn.Hue = isGated ? Palette.Disabled
            : CurrencySystem.instance.VerifyCurrencyEnough(Currency.Type.Coin, price) ? Palette.Green : Palette.Blue;
        mineBtn.Text.SetText(
            Localisation.Translate("System/Mine", ("price", price <= 0 ? Localisation.Translate("Free") : $"<sprite=1>{price}")));
        mineBtn.OnClick.AddListener(isGated ? () => TellGate(unlockLevel) : () => Unlock(price));
    }

    static SceneObject View(string name, Hue hue, Sprite picture, Sprite beside, string term, SceneObject button) =>
        Kit.Group(name,
            Showcase.Card(hue, 480, picture, beside, beside).At(38, Kit.DialogTop, Kit.DialogContentWidth, 480),
            Kit.Well(Kit.Text(term, Styles.Body.Soft()).Filling(36, 10, 36, 10)).At(38, 598, Kit.DialogContentWidth, 180),
            button.Sized(500, 136).CentreAt(450, 872));

    static void Unlock(int price)
    {
        // Coins are taken first, so a refusal returns with the rock and the page as they were.
        if (!CurrencySystem.instance.ConsumeCurrency(Currency.Type.Coin, price, "GemGenerator"))
        {
            UIManager.instance.ShowNotEnoughPopup(Currency.Type.Coin, true);
            return;
        }

        int id = currentGeneratorData.Value.id;
        Save.UnlockGemGenerator(id);
        AudioController.instance.PlayGenericSFX(GenericUISfx.RewardPageShow);
        Overlays.Leave(Page);
        MergeController.instance.SetFieldInteractive(true, true);
        // Find gives null when no generator in the list has this id, and the animation is then
        // skipped.
        MergeController.instance.allGeneratorList.Find(generator => generator.gemGeneratorData.id == id)?.PlayTweenAnimation();
    }

    void TellGate(int level) => UI_MessageBubble.Show(Localisation.Translate("System/LevelProgressLock", ("level", level)),
        mineBtn.Transform, UI_MessageBubble.TriPosition.Up, yOffset: 10f, keepDuration: 0.5f);
}
