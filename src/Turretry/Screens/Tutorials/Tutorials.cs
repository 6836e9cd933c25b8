/*
 * Defines the tutorial overlays as templates: hints for steering, a dialog that explains merging,
 * and a button for help. The dialog's picture comes from MergeDemonstration, which places a few
 * unit tiles and a hand on a stage and moves them with one looping clip. The page names
 * TutorialInput and TutorialMerge come in through the using static line.
 */
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry;

/// <summary>The pages that show a player how to steer and how to merge.</summary>
public static class Tutorials
{
    /// <summary>
    /// Reach is the distance of each tile from the middle of the stage, so the drag covers twice
    /// that, 340. Cells of 210 leave a gap of 130 between them, enough for the chevron of 70.
    /// </summary>
    const float Tile = 190f, Reach = 170f;
    /// <summary>
    /// Both levels show the same kind, so the result reads as a higher level of the pair and not as
    /// another unit.
    /// </summary>
    const string TaughtKind = "001";

    // Nothing here takes the pointer: the press that starts the fight, and the switch for auto play, lie beneath.
    public static readonly Template<ViewElement> Steering = new(TutorialInput, () => Kit.Group("Steering",
        Kit.Text("Tutorial/Start", Styles.Title.Gold()).At(90, 640, 900, 110).Pulsing(),
        Kit.Bubble("Tutorial/Steer").CentreAt(540, 860),
        Kit.Box(Color.White.WithAlpha(0.22f), 10).At(290, 1570, 500, 20),
        Kit.Picture(Shapes.Chevron, 76).CentreAt(250, 1580).Turned(180),
        Kit.Picture(Shapes.Chevron, 76).CentreAt(830, 1580),
        Kit.SweepingHand(220).CentreAt(540, 1580)).Fades());

    public static readonly Template<ViewElement> Merging = new(TutorialMerge, () =>
        Kit.Dialog("Tutorial/Tut_Merge_Title", out _, MergeDemonstration(), Kit.Message("Tutorial/Tut_Merge_Des")));

    /// <summary>Brings the lesson on merging back.</summary>
    public static readonly Template<ViewElement> Help = new("MergeHelp", () =>
        Kit.Group("MergeHelp", Kit.InfoButton(out _).Named("MergeHelp").Filling()).Fades());

    static SceneObject MergeDemonstration()
    {
        SceneObject dragged = Unit(1).Centred(-Reach, 0, Tile, Tile);
        SceneObject target = Unit(1).Centred(Reach, 0, Tile, Tile);
        // The merged unit waits in the target's place, and the clip swaps the two by scaling. The
        // shine comes first and so lies behind the unit.
        SceneObject merged = SceneObject.Ui("Merged").Centred(Reach, 0, Tile, Tile).Holding(Kit.Shine(420), Unit(2).Filling());
        // The holder has no size, so moving and scaling work from its point, and the picture is
        // set off from that point.
        SceneObject hand = SceneObject.Ui("Hand").Centred(-Reach, 10, 0, 0)
            .Holding(Kit.Picture(Icons.Hand).Centred(33, 62, 170, 170));
        // The order gives the depth: the dragged tile passes over the target, and the hand over
        // both.
        SceneObject stage = Kit.Well(
                Cell(-Reach), Cell(Reach), Kit.Picture(Shapes.Chevron, 70), target, merged, dragged, hand)
            .Sized(Kit.DialogContentWidth, 400);

        // The clip's moves are offsets from where an object stands, so this takes the tile from
        // -170 to 170.
        var across = new Vector2(2f * Reach, 0f);
        // In seconds: the tiles pop up until 0.25, the hand presses from 0.2 to 0.5 and drags from
        // 0.6 to 1.4. Both tiles shrink from 1.42 to 1.54, while the merged unit grows from 1.48
        // to 1.88. It shrinks again from 2.8 to 3.0, so that the loop starts with an empty stage.
        // A change to one time means shifting those after it.
        return stage.Playing(new AnimationClip("Merge", loops: true)
            .Fade(hand, 0f, 1f, 0.2f).Scale(hand, 1.2f, 1f, 0.3f, delay: 0.2f)
            .Move(hand, Vector2.Zero, across, 0.8f, Ease.InOutSine, 0.6f).Fade(hand, 1f, 0f, 0.2f, delay: 1.45f)
            .Move(dragged, Vector2.Zero, across, 0.8f, Ease.InOutSine, 0.6f)
            .Scale(dragged, 0f, 1f, 0.25f, Ease.OutBack).Scale(dragged, 1f, 0f, 0.12f, delay: 1.42f)
            .Scale(target, 0f, 1f, 0.25f, Ease.OutBack).Scale(target, 1f, 0f, 0.12f, delay: 1.42f)
            .Scale(merged, 0f, 1.15f, 0.4f, Ease.OutBack, 1.48f).Scale(merged, 1.15f, 0f, 0.2f, Ease.InQuad, 2.8f));
    }

    /// <summary>
    /// The 20 extra units leave a rim of 10 around the tile on each side.
    /// </summary>
    static SceneObject Cell(float x) => Kit.Box(Palette.Row, 36).Centred(x, 0, Tile + 20, Tile + 20);

    static SceneObject Unit(int level)
    {
        SceneObject tile = Kit.UnitTile(out UnitTileView view);
        view.Show(Icons.Unit(TaughtKind), MergeableTier.Common, level);
        return tile;
    }
}
