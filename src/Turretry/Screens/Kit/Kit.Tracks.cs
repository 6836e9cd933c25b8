namespace Turretry;

// For the pages that list prizes along a track of levels.
public static partial class Kit
{
    const float RailWidth = 44f;

    /// <summary>Already in its place: the top of a page, fading from one colour to another, with rays behind its art.</summary>
    public static SceneObject Banner(Color top, Color bottom, float height, params IEnumerable<SceneObject> children) =>
        Box(bottom).Named("Banner").At(0, 0, 1080, height).Blocking().With(new RectMask())
            .Holding(
                Tinted(Shapes.Fade, top).Filling(-8, -8, -8, 0),
                Rays(Color.White.WithAlpha(0.4f), 1900).CentreAt(850, height - 150),
                Glow(Palette.Sunlight.WithAlpha(0.45f), 620).CentreAt(850, height - 150),
                Cubes(5))
            .Holding(children);

    /// <summary>A strip across the page, inked above and below.</summary>
    public static SceneObject Strip(float y, float height, params IEnumerable<SceneObject> children) =>
        Drawn("Strip", size => KitArt.Shelf(size.Y)).At(0, y, 1080, height).Blocking()
            .Holding(Box(Palette.Ink).At(0, height - KitArt.Ink, 1080, KitArt.Ink)).Holding(children);

    /// <summary>A glossy plate that looks like a button and is only a heading.</summary>
    public static SceneObject Plate(Hue hue, params IEnumerable<SceneObject> children) =>
        Drawn("Plate", hue, (colour, size) => KitArt.Button(colour, size, ButtonShape.Box)).Holding(children);

    /// <summary>A round plate with a number.</summary>
    public static SceneObject Knob(Hue hue, float diameter, out Label number) =>
        Disc(hue, diameter).Named("Knob")
            .Holding(Label(Styles.Display(MathF.Round(diameter * 0.47f)), out number).Filling(14, 0, 14, 8));

    /// <summary>The upright track, from the top of the page to the bottom; it goes behind the list.</summary>
    public static SceneObject Rail(float centreX) => Box(Palette.Ink).Named("Rail")
        .At(centreX - RailWidth / 2, 0, RailWidth, 1920).Holding(Box(Palette.Panel).Filling(KitArt.Ink, 0, KitArt.Ink, 0));

    /// <summary>What a row that has been reached lays over its stretch of the track.</summary>
    public static SceneObject RailGold(float offsetX, float rowHeight) =>
        Box(Palette.Yellow.Shade).Named("Gold").Centred(offsetX, 0, RailWidth - 2 * KitArt.Ink, rowHeight + 1)
            .Holding(Box(Palette.Yellow.Face).Filling(0, 0, 9, 0), Box(Palette.Yellow.Lit(0.55f)).Filling(5, 0, 21, 0));

    /// <summary>The short arm from a knob to its cards.</summary>
    public static SceneObject Arm(out SceneObject gold) => Box(Palette.Ink).Named("Arm").Holding(
        Box(Palette.Row).Filling(0, 4, 0, 4), gold = Box(Palette.Yellow.Face).Filling(0, 4, 0, 4));

    /// <summary>The shade that a header and a shelf throw on the list between them.</summary>
    public static SceneObject ListShade(float top, float bottom) => Group("Shade",
        Tinted(Shapes.Fade, Palette.Ink.WithAlpha(0.5f)).At(-8, top, 1096, 44),
        Tinted(Shapes.Fade, Palette.Ink.WithAlpha(0.6f)).At(-8, bottom - 64, 1096, 64).Turned(180));
}
