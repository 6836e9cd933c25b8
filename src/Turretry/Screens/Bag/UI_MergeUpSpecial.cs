/*
 * Runs the dialog in which the player pays merge stones for a high merge. ShowMergeUpSpecialPage
 * files a request with the static prompt, and the page draws itself from that request just before
 * it shows. Merge tries to pay and answers with the outcome, while cancel and close answer false.
 * The page keeps no copy of the unit, so the price shown and the price taken come from the same
 * request.
 */
namespace Turretry;

/// <summary>Asks for the merge stones that a high merge costs, and takes them.</summary>
public sealed class UI_MergeUpSpecial : ViewElementLifeCycle
{
    public static readonly Template<ViewElement> Template = new(PlexaneNames.ViewPages.MergeUpSpecial, () =>
    {
        SceneObject page = Kit.Window("System/MergeSpecial_Title", Kit.DialogWidth, 1010, out DialogParts dialog,
            MergeRecipe.Build(out MergeRecipe recipe).CentreAt(450, Kit.DialogTop + MergeRecipe.Height / 2f),
            Kit.Well(
                Kit.Glow(Palette.Purple.Face.WithAlpha(0.5f), 300).CentreAt(130, 122),
                Kit.Picture(Icons.StonePile, 190).CentreAt(130, 122),
                Kit.Text("System/MergeSpecial_Des", Styles.Body.Soft().Left()).At(260, 26, 530, 104),
                Kit.Text("System/YouHave", Styles.Number.Left()).At(260, 148, 210, 66),
                Kit.Counter(Icons.MergeStone, out Label held).At(480, 148, 300, 66)).At(38, 510, Kit.DialogContentWidth, 244),
            Kit.Button("Cancel", Palette.Blue, out KitButton cancel).At(38, 782, 340, 168),
            Kit.CostButton("Merge", Palette.Green, null, out KitButton merge, out Label cost).At(398, 782, 464, 168));
        dialog.Ribbon.Hue = Palette.Purple;
        return page.With(new UI_MergeUpSpecial
        {
            mergeBtn = merge, backBtns = [cancel, dialog.Close], currencyText = held, costText = cost, recipe = recipe,
        });
    });

    /// <summary>The confirmation: shows the page for each request in turn and closes it at the answer.</summary>
    static readonly OverlayPrompt<TurretInfo, bool> ShowMergeUpSpecialPageTask =
        new(PlexaneNames.ViewPages.MergeUpSpecial, whenClosed: false);

    public required KitButton mergeBtn { get; init; }
    public required Button[] backBtns { get; init; }
    public required Label currencyText { get; init; }
    public required Label costText { get; init; }
    public required MergeRecipe recipe { get; init; }

    /// <summary>
    /// Read from the prompt each time, so it means something only while a request is there.
    /// </summary>
    static TurretInfo turretInfo => ShowMergeUpSpecialPageTask.Request;

    /// <summary>The callback hears true in the very frame of the payment, so that stones and merge are saved together.</summary>
    public static PendingAnswer<bool> ShowMergeUpSpecialPage(TurretInfo info, Action<bool>? callBack) =>
        ShowMergeUpSpecialPageTask.Ask(info, callBack);

    /// <summary>
    /// Done before the page shows, because the template leaves the price and the held stones
    /// without their values.
    /// </summary>
    public override void OnBeforeShow() => Refresh();

    public void TryToMerge()
    {
        // A further tap after the answer must not pay a second time.
        if (!ShowMergeUpSpecialPageTask.IsOpen) return;
        // The stones are checked first, and the currency is touched only if they suffice; paid is
        // true only when the payment itself succeeded.
        bool paid = MergeStones.Cover(turretInfo.level)
            && CurrencySystem.instance.ConsumeCurrency(MergeStones.Type, MergeStones.PriceOf(turretInfo.level), "MergeUp");
        // A failed payment also ends the request: the popup appears, the caller hears false, and
        // the merge has to be asked for again.
        if (!paid) UIManager.instance.ShowNotEnoughPopup(MergeStones.Type, true);
        ShowMergeUpSpecialPageTask.Answer(paid);
    }

    void Refresh()
    {
        currencyText.Text = $"{MergeStones.Held}";
        costText.Text = MergeStones.Icon + MergeStones.PriceOf(turretInfo.level);
        // Gray is only a look. The button still reacts, and TryToMerge then explains what is
        // missing.
        mergeBtn.Hue = MergeStones.Cover(turretInfo.level) ? Palette.Green : Palette.Gray;
        mergeBtn.OnClick.Rebind(TryToMerge);
        foreach (Button back in backBtns) back.OnClick.Rebind(() => ShowMergeUpSpecialPageTask.Answer(false));
        recipe.Show(turretInfo);
    }
}
