/*
 * Lays out one row of the pass and switches its look with the player's progress. The level's knob
 * sits in the middle over the rail, with an arm reaching to the free card on the left and the
 * premium card on the right. SetupView calls ShowProgress each time it fills the row.
 */
namespace Turretry;

public sealed partial class UI_BattlePass_Reward_Item
{
    const float Height = 214f;

    /// <summary>
    /// Cards 420 wide, centred 294 from the middle, begin 84 from it and end at 504. The arm
    /// reaches 100 to each side, so the cards, added after it, cover its last 16 units.
    /// </summary>
    public static readonly Template<UI_BattlePass_Reward_Item> Template = new("PassRow", () =>
        SceneObject.Ui("PassRow").Sized(1080, Height).Holding(
            Kit.RailGold(0, Height).As(out SceneObject rail),
            Kit.Arm(out SceneObject arm).Centred(0, 0, 200, 16),
            PassPrizeCard.Build(false, out PassPrizeCard free).Centred(-294, 4, PassPrizeCard.Width, PassPrizeCard.Height),
            PassPrizeCard.Build(true, out PassPrizeCard premium).Centred(294, 4, PassPrizeCard.Width, PassPrizeCard.Height),
            Kit.Knob(Palette.Dark, 108, out Label level).As(out SceneObject knob),
            Kit.Group("Frontier",
                Kit.Box(Palette.Yellow.Face).Sized(1080, 6).OnTopEdge(),
                Kit.BlankButton("Skip", Palette.Green, out KitButton skip,
                        Kit.Text("Skip", Styles.Display(36)).Filling(14, 0, 144, 0),
                        Kit.Label(Styles.Display(36), out Label price).Filling(102, 0, 14, 0))
                    .Sized(250, 76).OnTopEdge(2).SpringsUp()).Inactive().As(out SceneObject frontier))
        .With(new UI_BattlePass_Reward_Item
        {
            reward_item_normal = free, reward_item_vip = premium, levelText = level, goldBar = rail, goldLebal = knob,
            goldArm = arm, frontier = frontier, skipBtn = skip, skipBtnText = price,
        }));

    public required SceneObject goldArm;

    /// <summary>The line between what has been reached and what has not, with the skip button on it.</summary>
    public required SceneObject frontier;

    /// <summary>
    /// The flags are separate: a row already passed is available but has no skip button.
    /// </summary>
    void ShowProgress(bool isAvailable, bool isShowSkipButton)
    {
        goldBar.SetActive(isAvailable);
        goldArm.SetActive(isAvailable);
        // The knob stays visible in both states and is recoloured, while rail and arm disappear,
        // because the level number must remain readable.
        goldLebal.Recolour(isAvailable ? availableColor : inavaialableColor);
        levelText.Color = isAvailable ? Color.White : Palette.SoftText;
        frontier.SetActive(isShowSkipButton);
    }
}
