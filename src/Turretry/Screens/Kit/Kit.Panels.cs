namespace Turretry;

public static partial class Kit
{
    public const float PageWidth = 1080f - 2f * Margin;

    public static SceneObject Panel(params IEnumerable<SceneObject> children) =>
        Drawn("Panel", KitArt.Panel(Palette.Panel, 44)).Sized(PageWidth, 400).Holding(children);

    public static SceneObject DarkPanel(params IEnumerable<SceneObject> children) =>
        Drawn("Panel", KitArt.Panel(Palette.PanelDark, 44)).Sized(PageWidth, 400).Holding(children);

    /// <summary>Its face is the top 136 of its 156: centre things on y = 72.</summary>
    public static SceneObject ListRow(params IEnumerable<SceneObject> children) =>
        Drawn("Row", Palette.Dark, (hue, _) => KitArt.Panel(hue.Face, 35)).Sized(PageWidth, 156).Holding(children);

    /// <summary>A hollow in a panel.</summary>
    public static SceneObject Well(params IEnumerable<SceneObject> children) =>
        Drawn("Well", KitArt.Well(Palette.Well, 28)).Sized(DialogContentWidth, 240).Holding(children);

    /// <summary>A coloured card with rays from a little above its middle.</summary>
    public static SceneObject Card(Hue hue, params IEnumerable<SceneObject> children) =>
        Card(hue, new Vector2(0.5f, 0.45f), children);

    /// <param name="hue">The card's colour.</param>
    /// <param name="raysFrom">Where its picture is, as shares of its size from the top left; null for no rays.</param>
    /// <param name="children">What it holds.</param>
    public static SceneObject Card(Hue hue, Vector2? raysFrom, params IEnumerable<SceneObject> children) =>
        Drawn("Card", hue, (colour, size) => KitArt.Card(colour, size, raysFrom)).Sized(322, 300).Holding(children);

    /// <summary>A flat box of one colour.</summary>
    public static SceneObject Box(Color color, float radius = 0f) => radius > 0f
        ? SceneObject.Ui("Box").With(new Piece(KitArt.Rounded(radius)) { Color = color })
        : Tinted(Sprite.White, color);

    /// <summary>Already in its place: the strip along the bottom of a page, for its buttons.</summary>
    public static SceneObject Shelf(params IEnumerable<SceneObject> children) =>
        Drawn("Shelf", size => KitArt.Shelf(size.Y)).At(0, 1720, 1080, 200).Blocking().Holding(children);

    /// <summary>A straight ribbon. Its rectangle is the band; the tails stick out by 72% of the height.</summary>
    public static SceneObject SectionRibbon(string term, Hue hue) => SectionRibbon(term, hue, out _);

    public static SceneObject SectionRibbon(string term, Hue hue, out LocalisedText text) =>
        Ribbon(hue, arched: false).Sized(440, 76).Holding(Text(term, Styles.Heading, out text).Filling(22, 0, 22, 6));

    /// <summary>An arched ribbon with gold letters; its lettering follows the height, which suits 116 to 176.</summary>
    public static SceneObject TitleRibbon(string term, Hue hue, float width = 620f, float height = 140f) =>
        TitleRibbon(term, hue, out _, width, height);

    public static SceneObject TitleRibbon(string term, Hue hue, out LocalisedText text, float width = 620f,
        float height = 140f) =>
        Ribbon(hue, arched: true).Sized(width, height).Holding(
            Text(term, Styles.Display(MathF.Round(height * 0.62f)).Gold(), out text).Filling(36, 0, 36, height * 0.13f));

    /// <summary>Makes a drawn piece stop the pointer.</summary>
    public static SceneObject Blocking(this SceneObject piece)
    {
        piece.Require<Graphic>().RaycastTarget = true;
        return piece;
    }

    static SceneObject Ribbon(Hue hue, bool arched) =>
        Drawn("Ribbon", hue, (colour, size) => KitArt.Ribbon(colour, size, arched), size => KitArt.RibbonOverhang(size.Y));
}
