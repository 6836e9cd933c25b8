namespace Turretry;

/// <summary>The look that the result pages share. Each piece is already in its place on the page.</summary>
public static class ResultSheet
{
    const float LightY = 460f;

    /// <summary>The light, the picture and the ribbon, behind what the page adds. It is not yet a view element.</summary>
    /// <param name="isWin">A celebration, or a sober page.</param>
    /// <param name="picture">Stands on the ribbon.</param>
    /// <param name="titleTerm">What the ribbon says.</param>
    /// <param name="content">Belongs below y = 810.</param>
    public static SceneObject Build(bool isWin, Sprite picture, string titleTerm, params IEnumerable<SceneObject> content) =>
        Build(isWin, picture, titleTerm, out _, content);

    public static SceneObject Build(bool isWin, Sprite picture, string titleTerm, out LocalisedText title,
        params IEnumerable<SceneObject> content)
    {
        SceneObject light = isWin
            ? SceneObject.Ui("Light").Holding(
                Kit.Glow(Palette.Purple.Shade.WithAlpha(0.6f), 2600),
                Kit.Rays(Color.Lerp(Palette.Sunlight, Palette.Pink.Face, 0.35f).WithAlpha(0.42f), 2000),
                Kit.Glow(Palette.Amber.Face.WithAlpha(0.6f), 1000),
                Kit.Sparkles(8).Centred(0, -80, 960, 640))
            : Kit.Glow(Palette.Red.Shade.WithAlpha(0.35f), 1500);
        SceneObject head = SceneObject.Ui("Head").At(0, 190, 1080, 640).Holding(
            Kit.Picture(Icons.Unit(isWin ? "017" : "002"), 290).CentreAt(275, 290).Turned(isWin ? 16 : 38).SpringsUp(0.22f),
            Kit.Picture(Icons.Unit(isWin ? "012" : "001"), 290).CentreAt(825, 290).Turned(isWin ? -14 : -42).SpringsUp(0.3f),
            SceneObject.Ui("Prize").Sized(440, 440).CentreAt(540, 210).SpringsUp(0.1f)
                .Holding(Kit.Picture(picture, 440).Bobbing(10)),
            Kit.TitleRibbon(titleTerm, isWin ? Palette.Red : Palette.Gray, out title, 740, 176).CentreAt(540, 485).SpringsUp());

        return Kit.Group("Result", Kit.Dimmer(), light.CentreAt(540, LightY))
            .Holding(isWin ? [Kit.Confetti(out _, onShow: true)] : [])
            .Holding(head).Holding(content);
    }

    /// <summary>The panel for the prizes. Reward cells go under <paramref name="cells"/>; it has room for four.</summary>
    public static SceneObject Rewards(out Transform cells)
    {
        SceneObject grid = Kit.Grid(4, 184, 184, 26).Filling(0, 26, 0, 0);
        cells = grid.Transform;
        return Kit.Panel(Kit.Well(grid).Filling(30, 48, 30, 46), Kit.Tag("System/Reward", Palette.Blue, 42).OnTopEdge(4))
            .At(84, 1050, 912, 344).FloatsUp(0.15f);
    }
}
