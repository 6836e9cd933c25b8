/*
 * Builds the tower page: a scrolling list of floors with ground or clouds at its ends, and a
 * title, rules and a back button around it. The template hands these pieces to the UI_EndlessTower
 * component, which later adds the floor rows to the list and decides whether ground or clouds
 * close its lower end.
 */
namespace Turretry;

public sealed partial class UI_EndlessTower
{
    // Clouds and ground reach this far beyond the list's ends, for when it is pulled past them.
    const float Beyond = 900f;
    const float EndHeight = 300f;

    public static readonly Template<ViewElement> Template = new("TowerLadder", () =>
    {
        // The ground and cloudsBelow share the lower end of the list. Refresh switches one on and
        // the other off.
        SceneObject ground = End("tower/Ground", Palette.Green.Shade).OnBottomEdge(-EndHeight / 2f);
        // Turning the piece by 180 degrees lets the same art serve the upper end, with its plain
        // box then reaching upwards.
        SceneObject cloudsAbove = End("tower/Clouds", Palette.White.Face).Turned(180).OnTopEdge(EndHeight / 2f + 110f);
        SceneObject cloudsBelow = End("tower/Clouds", Palette.White.Face).OnBottomEdge(-EndHeight / 2f + 30f);
        SceneObject floors = Kit.ScrollList(out ScrollView list, 0, ground, cloudsAbove, cloudsBelow).At(0, 0, 1080, 1730);
        list.Content.Owner.Require<ColumnLayout>().Padding = new Padding(0, 310, 0, 200);

        // Later children lie over earlier ones: the drifting clouds pass behind the floors, while
        // the title and the shelf stay in front of them.
        return Kit.Group("Ladder",
                Kit.Backdrop(Palette.Scene),
                Cloud(60, 560, 330, 5.2f), Cloud(1030, 840, 380, 6.4f), Cloud(20, 1260, 400, 7f), Cloud(1060, 1480, 300, 5.8f),
                floors,
                Kit.Tinted(Sprite.Named("tower/Clouds"), Color.White).At(0, 0, 1080, EndHeight).Turned(180),
                Kit.TitleRibbon("Event/Ev_Tower", Palette.Purple, 720, 150).CentreAt(540, 112).SpringsUp(0.08f),
                Kit.Shelf(Kit.Text("Tower/Rules", Styles.Body.Soft().Left()).Filling(250, 30, Kit.Margin, 20)),
                Kit.BackButton(out KitButton back))
            .With(new UI_EndlessTower
            {
                backBtn = back, scrollView = list, ground = ground,
                fadeTopTransform = cloudsAbove.Transform, fadeButtomTransform = cloudsBelow.Transform,
            })
            .Fades(0.22f);
    });

    /// <summary>
    /// The plain box starts 4 units inside the art, so no seam shows between them: it runs from 296
    /// to 1196, measured from the top of the piece.
    /// </summary>
    static SceneObject End(string art, Color runsOutIn) => SceneObject.Ui("End").Sized(1080, EndHeight).Holding(
        Kit.Box(runsOutIn).At(0, EndHeight - 4, 1080, Beyond),
        Kit.Tinted(Sprite.Named(art), Color.White).Filling());

    /// <summary>
    /// The height follows from the width, so a cloud 400 wide is 180 high. Differing seconds keep
    /// the clouds from bobbing in step.
    /// </summary>
    static SceneObject Cloud(float x, float y, float width, float seconds) =>
        Kit.Tinted(Sprite.Named("tower/Cloud"), Color.White.WithAlpha(0.3f)).Sized(width, width * 0.45f).CentreAt(x, y)
            .Bobbing(18, seconds);
}
