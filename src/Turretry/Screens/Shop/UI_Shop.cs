/*
 * Builds the shop page and fills it from the store system. OnWake goes through the store's columns
 * once, adding a title row or a row of items for each; the item objects come from the store system
 * and are moved in, not built here. On every showing, OnStartShow redraws the items, scrolls to
 * the wanted section and makes sure that the first-purchase reminder is subscribed.
 */
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry;

/// <summary>The shop: the store's items under their titles, in one long list.</summary>
public sealed partial class UI_Shop : ViewElementLifeCycle, IViewElementInjectable
{
    /// <summary>
    /// The list takes the 1570 between these two, below the header.
    /// </summary>
    const float ListTop = 150f, ListBottom = 1720f;

    public static readonly Template<ViewElement> Template = new("ShopPage", () => Kit.Group("Root",
            Kit.Shade(),
            Kit.ScrollList(out ScrollView list).At(0, ListTop, 1080, ListBottom - ListTop).As(out SceneObject goods),
            Kit.Box(Palette.PanelDark).Named("Header").At(0, 0, 1080, ListTop)
                .Holding(Kit.Box(Palette.Ink).At(0, ListTop - 6, 1080, 6)))
        .With(new UI_Shop { scrollView = list }).SlidesFrom(Side.Left, panel: goods).Unique());

    public required ScrollView scrollView;

    static StoreSystem storeSystem => StoreSystem.instance;
    static ViewController Pages => ViewController.Instance;

    /// <summary>Whoever has earned the first-purchase gift is reminded of it on coming home.</summary>
    public static void FirstPurchaseRewardPopUpCheck(object? sender, ViewPageEventArgs e)
    {
        // The pattern also fails on a null Instance, so without a save manager no reminder
        // appears. Both conditions must hold: something was bought, and the gift has not been
        // given.
        if (e.currentViewPage.name == Menu && GameSaveManager.Instance is { firstPurchaseRewarded: false, IsPurchaseUser: true })
            Overlays.Show(FirstPurchaseReward);
    }

    // The items come first: those that they hide or show move the sections.
    public override void OnStartShow()
    {
        Buyable.UpdateAllBuyableView();
        // Scrolling clears the target, so a plain opening after this one goes to Top.
        ScrollToSection(targetScrollSection ?? ScrollSection.Top);
        // Removing first keeps a single subscription however often the shop is shown. The handler
        // is static, so this also works across instances of the page.
        Pages.OnViewPageChange -= FirstPurchaseRewardPopUpCheck;
        Pages.OnViewPageChange += FirstPurchaseRewardPopUpCheck;
    }

    protected override void OnWake()
    {
        base.OnWake();
        foreach (StoreSystem.StoreColumn column in storeSystem.storeItems)
        {
            // A column with a title yields only the title row; its item list is not read. The
            // items under a title therefore need a column of their own, after it.
            if (column.title != "") AddTitle(column);
            else AddItems(column);
        }

        // Room for the selected tab, which stands above the bar.
        SceneObject.Ui("End").Sized(0, 2 * Kit.Gap).Spawn(scrollView.Content);
    }

    void AddTitle(StoreSystem.StoreColumn column)
    {
        SceneObject row = StoreSystem.titleTemplate.Spawn(scrollView.Content);
        // Inactive children are searched too, so a label or ribbon that is switched off is still
        // found.
        row.GetInChildren<LocalisedText>(includeInactive: true)!.Term = column.title;
        Recolourable ribbon = row.GetInChildren<Recolourable>(includeInactive: true)!;
        ribbon.Hue = column.colour;
        // The dot hangs on the ribbon, not on the row, and so stays with it.
        if (column.dot != UI_Notify.NotifyType.None) UI_NotifyToggle.Dot(column.dot).Spawn(ribbon.Transform);
    }

    void AddItems(StoreSystem.StoreColumn column)
    {
        // Any type without a case here gets the static row.
        Template template = column.storeColumeType switch
        {
            StoreSystem.StoreColumnType.ScrollableX => StoreSystem.storeColumnTemplate_ScrollableX,
            StoreSystem.StoreColumnType.ExtendableY => StoreSystem.storeColumnTemplate_ExtendableY,
            _ => StoreSystem.storeColumnTemplate_Static,
        };
        // Items go to the holder named by the linker, which for a scrolling row lies deeper than
        // the spawned object.
        Transform holder = template.Spawn(scrollView.Content).Require<ReferenceLinker>()[ShopColumns.RootKey]!.Transform;
        // With keepWorldPlacement off, an item takes its place relative to the holder instead of
        // keeping its old spot on the screen.
        foreach (string id in column.item) storeSystem.Require(id).Transform.SetParent(holder, keepWorldPlacement: false);
    }
}
