/*
 * Shows a unit that stands on the field, with its live health and attack buff, and can send it to
 * the bag. ShowFieldItemInfo stores the unit before it opens the page, and OnStartShow and
 * MoveToBag both read it from there.
 */
namespace Turretry;

/// <summary>Describes a unit on the board as it stands, buffs included, and offers to put it in the bag.</summary>
public sealed class UI_FieldItemInfoPage(UnitPage.Parts parts) : UnitPage(Page, parts)
{
    const string Page = PlexaneNames.ViewPages.FieldItemInfo;

    public static readonly Template<ViewElement> Template = new(Page, () =>
        Build(out Parts parts, Kit.Button("Turret/Move2Bag", Palette.Blue, out KitButton toBag, Icons.Bag))
            .With(new UI_FieldItemInfoPage(parts) { move2BagBtn = toBag }));

    static readonly WorldLocal<Mergable> currentMergable = new();

    [Inject] MergeController mergeController = null!;

    public required KitButton move2BagBtn { get; init; }

    public static void SetCurrentMergableForInfo(Mergable mergable) => currentMergable.Value = mergable;

    public static void ShowFieldItemInfo(Mergable mergable)
    {
        SetCurrentMergableForInfo(mergable);
        Overlays.Show(Page);
    }

    public override void OnStartShow()
    {
        Mergable unit = currentMergable.Value;
        // Without an unlocked bag the button is hidden. RefreshView has to come later, since it
        // counts the buttons to space the row.
        move2BagBtn.Owner.SetActive(GameSaveManager.Instance.GetIsBagUnlocked());
        move2BagBtn.OnClick.Rebind(MoveToBag);
        // Passing live figures replaces the health from the formulas, adds the attack bonus and
        // shortens the ratio in the description.
        RefreshView(unit.mergableData, unit.level, new UnitFacts.LiveFigures(unit.hp_max, unit.GetATKBuffRatio()));
    }

    public void MoveToBag()
    {
        // False is shown as a full bag. The page closes whether or not the unit was moved.
        if (!mergeController.MoveToBag(currentMergable.Value))
            UI_GenericPopup.ShowGenericPopup_Simple("Bag is full", "Please merge or organize to make more space.");
        OnOKButton();
    }
}
