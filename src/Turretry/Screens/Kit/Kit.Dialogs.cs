namespace Turretry;

public static partial class Kit
{
    public const float DialogWidth = 900f;
    public const float DialogContentWidth = DialogWidth - 2f * (DialogPadding + KitArt.Ink);

    /// <summary>Where the content of a window begins, clear of its ribbon.</summary>
    public const float DialogTop = 96f;

    /// <summary>Darkens the whole screen, and stops the pointer.</summary>
    public static SceneObject Dimmer() => Box(Palette.Dimmer).Named("Dimmer").Filling().Blocking();

    /// <summary>
    /// A whole overlay that pops in: the dimmer, and a window with a title, a close button, the rows and an OK button,
    /// as tall as they need. Switch off the buttons that the page has no use for.
    /// </summary>
    public static SceneObject Dialog(string titleTerm, out DialogParts dialog, params IEnumerable<SceneObject> rows)
    {
        SceneObject root = Window(titleTerm, DialogWidth, 0, out dialog, rows);
        dialog.Window.Stacked(24, new Padding(0, DialogTop, 0, DialogPadding + KitArt.PanelLip + KitArt.Ink));
        dialog.Ok.Owner.SetActive(true);
        dialog.Ok.Owner.Require<LayoutItem>().Ignore = false;
        return root;
    }

    /// <summary>As <see cref="Dialog"/>, but of a fixed size, with its children placed by hand and its OK button off.</summary>
    public static SceneObject Window(string titleTerm, float width, float height, out DialogParts dialog,
        params IEnumerable<SceneObject> children)
    {
        SceneObject window = Drawn("Window", KitArt.Panel(Palette.Panel, 55)).Centred(0, 0, width, height).Blocking()
            .Holding(children)
            .Holding(
                Button("OK", Palette.Green, out KitButton ok).Named("Ok").OnBottomEdge(-114).Inactive(),
                SectionRibbon(titleTerm, Palette.Blue, out LocalisedText title).Sized(MathF.Min(width - 360, 580), 108)
                    .OnTopEdge(6).As(out SceneObject ribbon),
                CloseButton(out KitButton close).OnCorner(22));
        title.Label.Style = Styles.Display(60);
        dialog = new DialogParts(window, title, ribbon.Require<Recolourable>(), close, ok);
        return Group("Dialog", Dimmer(), window).Pops(window);
    }

    /// <summary>A well as tall as its sentence, for a dialog.</summary>
    public static SceneObject Message(string term) => Message(term, out _);

    public static SceneObject Message(string term, out LocalisedText text) =>
        Well(Text(term, Styles.Reading(42).Soft(), out text).Sized(DialogContentWidth - 72, 0).FitsText())
            .Stacked(16, new Padding(44));
}
