/*
 * Lays out ten knobs with their numbers along a road, and dresses each for its place before, at or
 * after the current level. Build makes the objects once and leaves open what depends on the level;
 * RefreshView, in the other half, then calls Dress for each knob and sets the road's length. Knobs
 * and numbers are in separate groups, so that the cube and the boss can lie between them.
 */
namespace Turretry;

public sealed partial class UI_LevelProgressInfo
{
    const float FirstKnobX = 108f, KnobY = 388f, KnobStep = 94.5f;
    const float KnobSize = 68f, CurrentSize = 94f, CurrentSpecialSize = 116f;
    const float LabelInset = 20f, LabelHeight = 60f, CubeFaceWidth = 72f, BossFaceWidth = 96f;

    static readonly Sprite knob_passed = KitArt.Disc(Palette.Green, KnobSize);
    static readonly Sprite knob_current = KitArt.Disc(Palette.Orange, CurrentSize);
    static readonly Sprite knob_unpassed = KitArt.Disc(Palette.Dark, KnobSize);
    static readonly Sprite knob_boss = KitArt.Disc(Palette.Red, KnobSize);
    static readonly TextStyle PassedStyle = Styles.Caption.Cramped();
    static readonly TextStyle AheadStyle = PassedStyle.Soft(), CurrentStyle = Styles.Heading;

    public static readonly Template<ViewElement> Template = new("LevelProgress", Build);

    // The cube and the boss stand on their knobs, and push the numbers down. A number shrinks to stay within its disc,
    // or within the face of the cube or the boss.
    void Dress(int index, int pos, bool special)
    {
        // A special knob is covered until the player has passed it: at position 6 the cube's knob,
        // index 4, is a plain passed one, while the boss's, index 9, is covered.
        bool covered = special && index >= pos;
        // Only the current knob is enlarged: to 116 at index 4 or 9, else to 94. A boss still
        // ahead keeps its knob at 68.
        float size = index != pos ? KnobSize : covered ? CurrentSpecialSize : CurrentSize;
        knobs[index].Owner.Sized(size, size);
        // Covered is tested first, so the current knob under the cube or the boss gets the small
        // style; the heading style is for an uncovered current knob.
        knobTexts[index].Style = covered || index < pos ? PassedStyle : index == pos ? CurrentStyle : AheadStyle;
        // A knob of 68 leaves 48 for its number and the current one of 94 leaves 74.
        float width = !covered ? size - LabelInset : index == GoldIndex ? CubeFaceWidth : BossFaceWidth;
        // Y counts downward: an uncovered number sits 3 above the knob's centre, one on the cube
        // 12 below it and one on the boss 46 below.
        knobTexts[index].Owner.Sized(width, LabelHeight)
            .CentreAt(KnobX(index), KnobY + (!covered ? -3 : index == GoldIndex ? 12 : 46));
        // RefreshView puts the arrow inside the current knob, so it takes that knob's size; its
        // glow and ring are set by margins and follow.
        if (index == pos) arrowTransform.Owner.Sized(size, size);
    }

    /// <summary>
    /// Index 0 gives 108, index 4 gives 486 and index 9 gives 958.5.
    /// </summary>
    static float KnobX(int index) => FirstKnobX + KnobStep * index;

    static SceneObject Build()
    {
        var knobs = new Piece[BlockLength];
        var numbers = new Label[BlockLength];
        SceneObject knobRow = Kit.Group("Knobs"), numberRow = Kit.Group("Numbers");
        for (int i = 0; i < BlockLength; i++)
        {
            // The knob gets no size here, since Dress sets one at each refresh.
            knobRow.Holding(SceneObject.Ui("Knob").CentreAt(KnobX(i), KnobY).With(new Piece(knob_unpassed), out knobs[i]));
            numberRow.Holding(Kit.Label(PassedStyle, out numbers[i]).Sized(KnobSize - LabelInset, LabelHeight));
        }

        SceneObject road = Kit.Box(Palette.Green.Face);
        // With the pivot on the left edge, a change of width alone makes the road grow to the
        // right from the first knob.
        road.RectTransform.Pivot = new Vector2(0, 0.5f);
        SceneObject arrow = SceneObject.Ui("Arrow").Holding(
            Kit.Glow(Palette.Sunlight.WithAlpha(0.22f)).Filling(-44),
            Kit.Tinted(Shapes.Ring, Color.White).Filling(-7),
            Kit.Group("Tip", Kit.Picture(Icons.Pointer, 50).Bobbing(8, 1.1f)).Sized(50, 50).Pinned(new Vector2(0.5f, 1), 0, -14));
        SceneObject gold = SceneObject.Ui("Gold").CentreAt(KnobX(GoldIndex), KnobY - 2)
            .Sized(104, 104).Holding(Kit.Picture(Icons.GoldCube).Filling(), Kit.Sparkle(34).OnCorner(20));

        // Listed from back to front: the numbers come last, so that the cube and the boss do not
        // hide them. The track spans nine steps, 850.5 units, from the centre of the first knob to
        // that of the last.
        return Kit.Group("LevelProgress",
                Kit.Label(Styles.Title, out Label title).Sized(640, 100).CentreAt(540, 254),
                Kit.Box(Palette.Ink.WithAlpha(0.42f), 44).At(56, KnobY - 44, 968, 88),
                Kit.Box(Palette.Ink).At(FirstKnobX, KnobY - 12, KnobStep * (BlockLength - 1), 24),
                Kit.Box(Palette.Row).At(FirstKnobX, KnobY - 6, KnobStep * (BlockLength - 1), 12),
                road.At(FirstKnobX, KnobY - 6, 0, 12),
                knobRow, arrow, gold,
                Kit.Picture(Icons.Boss, 116).CentreAt(KnobX(BlockLength - 1), KnobY - 8),
                numberRow)
            .With(new UI_LevelProgressInfo
            {
                goldHint = gold, knobs = knobs, knobTexts = numbers, arrowTransform = arrow.Transform, levelText = title,
                passedRoad = road.RectTransform,
            })
            .SlidesFrom(Side.Top, 120);
    }
}
