/*
 * Lays out the first purchase page and binds it to its behaviour. Template calls Build, which
 * makes the window from kit parts, collects the controls through out parameters and hands them to
 * a new UI_FirstPurchaseReward on the root. Build fixes positions and starting texts; OnStartShow
 * later sets which button is visible, the description, the unit's cell and its name.
 */
namespace Turretry;

public sealed partial class UI_FirstPurchaseReward
{
    const float Width = Kit.DialogContentWidth;

    public static readonly Template<ViewElement> Template = new(Page, Build);

    public required Label unitName;
    public required LocalisedText description;

    static SceneObject Build()
    {
        // The cell stands opposite the unit's: 166 + 176 = 342 and 482 leave a gap of 140 for the
        // plus.
        SceneObject noAds = Kit.RewardCell(out RewardCellView adCell).Named("RemoveAds").At(482, 22, 176, 176)
            .Pressable(out Button removeAds);
        adCell.Show(Icons.NoAds, "", Palette.Sky);
        adCell.Icon.Owner.Centred(0, -4, 96, 96);

        // The shop and claim buttons share the rectangle at 190, 1176, so the page must show one
        // and hide the other.
        SceneObject root = Kit.Window("Bonus/FirstTopUp_Title", Kit.DialogWidth, 1390, out DialogParts dialog,
            Kit.Card(Palette.Amber, new Vector2(0.5f, 0.46f),
                Kit.Cubes(5).Filling(60, 160, 60, 60),
                Kit.Picture(Icons.Unit(GetFirstPurchaseTurret().id), 470).CentreAt(Width / 2, 276).Bobbing(),
                Kit.Picture(Icons.Gift, 170).CentreAt(120, 470).Wiggling(),
                Kit.Sparkles(8).Filling(40, 40, 40, 110),
                Kit.Label(Styles.Title, out Label name).At(200, 496, Width - 400, 90),
                Kit.Tag("Free", Palette.Red, 52).Turned(-10).CentreAt(Width - 130, 470).Pulsing()).At(38, 76, Width, 616),
            Kit.Text("Bonus/FirstTopUp_Promo", Styles.Display(64).Gold()).At(38, 708, Width, 84),
            Kit.Text("Bonus/FirstTopUp_Des", Styles.Body.Soft(), out LocalisedText description).At(58, 796, Width - 40, 104),
            Kit.Well(
                UI_RewardItem_Turret.Build(out UI_RewardItem_Turret unit).At(166, 22, 176, 176),
                Kit.Picture(Icons.Plus, 72).CentreAt(Width / 2, 110),
                noAds).At(38, 922, Width, 220),
            Kit.Button("Bonus/FirstTopUp_Shop", Palette.Yellow, out KitButton shop, Icons.NavShop).Named("ToShop")
                .At(190, 1176, 520, 152),
            Kit.Button("Claim", Palette.Green, out KitButton claim, Icons.Gift).At(190, 1176, 520, 152).Holding(Kit.RedDot()));
        dialog.Ribbon.Hue = Palette.Red;

        return root.With(new UI_FirstPurchaseReward
        {
            purchaseButton = shop, claimButton = claim, backButton = dialog.Close, removeAdsButton = removeAds,
            rewardItem_Turret = unit, unitName = name, description = description,
        });
    }
}
