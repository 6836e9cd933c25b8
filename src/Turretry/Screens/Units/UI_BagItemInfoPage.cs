/*
 * Shows one stack from the bag and lets the player put a unit of it on the field or go on to the
 * merge page. ShowBagItemInfo stores the stack and then opens the page; OnStartShow and Unpack
 * read it back, so it has to be set before the page shows.
 */
namespace Turretry;

/// <summary>Describes a stack in the bag, and offers to put one of it on the board or to merge it.</summary>
public sealed class UI_BagItemInfoPage(UnitPage.Parts parts) : UnitPage(Page, parts)
{
    const string Page = PlexaneNames.ViewPages.BagItemInfo;

    public static readonly Template<ViewElement> Template = new(Page, () =>
        Build(out Parts parts,
                Kit.Button("Turret/Move2Field", Palette.Blue, out KitButton unpack),
                Kit.Button("Merge", Palette.Purple, out KitButton merge))
            .With(new UI_BagItemInfoPage(parts) { unPackBtn = unpack, mergeBtn = merge }));

    /// <summary>
    /// Static, so that a caller can hand over the stack without holding the page, which the
    /// template creates without it.
    /// </summary>
    static readonly WorldLocal<BagItemData> currentBagItemData = new();

    [Inject] MergeController mergeController = null!;

    public required KitButton unPackBtn { get; init; }
    public required KitButton mergeBtn { get; init; }

    public static void SetCurrentBagItemForInfo(BagItemData data) => currentBagItemData.Value = data;

    public static void ShowBagItemInfo(BagItemData data)
    {
        SetCurrentBagItemForInfo(data);
        Overlays.Show(Page);
    }

    public override void OnStartShow()
    {
        BagItemData stack = currentBagItemData.Value;
        unPackBtn.OnClick.Rebind(Unpack);
        // Passes on the kind and level alone; the merge page isn't told about the stack or its
        // count.
        mergeBtn.OnClick.Rebind(() =>
        {
            UI_BagMergePage.SetTurretInfo(new TurretInfo(stack.typeKey, stack.level));
            Overlays.Show(PlexaneNames.ViewPages.BagMergePage);
        });
        // A merge takes more than one unit, so a stack of one hides the button. This comes before
        // RefreshView, which spaces the row by the number of buttons.
        mergeBtn.Owner.SetActive(stack.count > 1);
        RefreshView(MergableDataTable.instance.Require(stack.typeKey), stack.level);
    }

    public void Unpack()
    {
        // Moves a single unit, however large the stack. A result of false is reported to the
        // player as a full field.
        if (mergeController.MoveToField(currentBagItemData.Value, 1))
            AudioController.instance.PlayGenericSFX(GenericUISfx.BagOut);
        else
            UI_GenericPopup.ShowGenericPopup_Simple(ScriptLocalization.Battle.FieldIsFull_Title,
                ScriptLocalization.Battle.FieldIsFull_Des);
        // Closes the page in both cases, as the stack shown may no longer match the bag.
        OnOKButton();
    }
}
