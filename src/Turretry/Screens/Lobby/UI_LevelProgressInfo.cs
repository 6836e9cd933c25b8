/*
 * Turns the saved level into a position within its block of ten, and redraws the title, knobs,
 * arrow and road from it at each show. RefreshView picks texts and sprites, and leaves sizes and
 * styles to Dress.
 */
namespace Turretry;

/// <summary>The level to be fought, among the ten of its block: the fifth holds the gold cube and the tenth a boss.</summary>
public sealed partial class UI_LevelProgressInfo : ViewElementLifeCycle
{
    const int BlockLength = 10, GoldIndex = 4;

    public required SceneObject goldHint;
    public required Piece[] knobs;
    public required Label[] knobTexts;
    public required Transform arrowTransform;
    public required Label levelText;
    public required RectTransform passedRoad;

    public int level { get; private set; }

    public override void OnStartShow() => RefreshView();

    public void RefreshView()
    {
        level = GameSaveManager.Instance.LevelProgress;
        levelText.Text = $"{Localisation.Translate("System/LevelProgress")} {level}";
        // Level 27 gives position 6 and first level 21. Taking 1 off keeps level 30 at position 9
        // of the same block.
        int pos = (level - 1) % BlockLength, first = level - pos;
        goldHint.SetActive(pos <= GoldIndex);
        for (int i = 0; i < knobs.Length; i++)
        {
            // True at index 4 and 9.
            bool special = i % (GoldIndex + 1) == GoldIndex;
            knobTexts[i].Text = (first + i).ToString();
            knobs[i].Show(i == pos ? knob_current : i < pos ? knob_passed : special ? knob_boss : knob_unpassed);
            Dress(i, pos, special);
        }
        // The arrow's place and scale are reset after the move, as they count from the new parent.
        arrowTransform.SetParent(knobs[pos].Transform);
        (arrowTransform.LocalPosition, arrowTransform.LocalScale) = (Vector3.Zero, Vector3.One);
        // Position 6 gives 567 units, up to the current knob's centre.
        passedRoad.SizeDelta = passedRoad.SizeDelta with { X = pos * KnobStep };
    }
}
