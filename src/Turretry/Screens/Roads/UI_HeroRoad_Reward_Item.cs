/*
 * Draws one row of a level-prize page: a rail with a level knob on the left, a card with the prize
 * on the right. Build lays out the parts once, and SetReward fills them for a given level, again
 * each time the row is reused or its state changes. The row pays nothing itself: card and claim
 * button both call the action passed in, and the page decides what a press does.
 */
namespace Turretry;

/// <summary>The prize of one player level, on the hero road or in a growth fund.</summary>
public sealed class UI_HeroRoad_Reward_Item : PoolableObject
{
    /// <summary>From the middle of the page.</summary>
    public const float RailX = -428f;

    /// <summary>
    /// The card is 186 high and starts 14 down, which leaves 6 below it, while the rail runs the
    /// full height of the row.
    /// </summary>
    const float Height = 206f;

    public static readonly Template<UI_HeroRoad_Reward_Item> Template = new("RoadRow", Build);

    public required Label levelText, item_amountText, nameText;
    public required LocalisedText levelCaption;
    public required Image item_image;
    public required Recolourable image_bg, itemFrame;
    public required Button card, claim_button;
    public required SceneObject claimedCheck, bar, arm, knob, halo, padlock;

    /// <summary>
    /// Read inside SetReward, so a page that wants other hues must set them before that call.
    /// </summary>
    public Hue availableBG = Palette.Sky, unAvailableBG = Palette.Blue;

    public int Level { get; private set; }
    public bool isClaimed { get; private set; }
    public bool isAvailableToClaim { get; private set; }

    /// <summary>Reached and not yet taken.</summary>
    public bool IsWaiting => isAvailableToClaim && !isClaimed;

    /// <param name="isLocked">The row belongs to a fund that the player does not hold.</param>
    public void SetReward(int level, RewardInfo rewardInfo, Action? onClickAction, bool isAvailableToClaim, bool isClaimed,
        bool isLocked = false)
    {
        (Level, this.isAvailableToClaim, this.isClaimed) = (level, isAvailableToClaim, isClaimed);
        // A row from the pool may still carry a scale from its last use.
        Transform.LocalScale = Vector3.One;
        levelText.Text = level.ToString();
        levelText.Color = isAvailableToClaim ? Color.White : Palette.SoftText;
        levelCaption.SetParameter("level", level);
        (item_image.Sprite, item_amountText.Text) = (rewardInfo.sprite, rewardInfo.amount.ToString());
        nameText.Text = rewardInfo.hint;

        // Claimed is tested first, since a claimed row is normally a reached one too and would
        // otherwise keep the bright hue. The fund's lock has no part in the hue.
        image_bg.Hue = isClaimed ? Palette.Dark : isAvailableToClaim ? availableBG : unAvailableBG;
        knob.Recolour(isAvailableToClaim ? Palette.Yellow : Palette.Dark);
        bar.SetActive(isAvailableToClaim);
        arm.SetActive(isAvailableToClaim);
        claimedCheck.SetActive(isClaimed);
        // Lock and level are separate reasons for the padlock. A reached, unclaimed row in a fund
        // not held has a gold rail and a padlock, but neither halo nor claim button.
        padlock.SetActive(isLocked || !isAvailableToClaim);
        halo.SetActive(IsWaiting && !isLocked);
        claim_button.Owner.SetActive(IsWaiting && !isLocked);

        // Rebound rather than added, because a reused row must not go on calling the action of its
        // earlier prize.
        claim_button.OnClick.Rebind(() => onClickAction?.Invoke());
        card.OnClick.Rebind(() => onClickAction?.Invoke());
    }

    static SceneObject Build()
    {
        // Padlock, check and claim button share nearly one spot: the first two are centred at x
        // 706, and the button, 234 wide from 578, at 695. The flags in SetReward decide which is
        // seen.
        SceneObject face = Kit.Card(Palette.Blue, new Vector2(0.12f, 0.47f),
                Kit.RewardCell(out RewardCellView cell).At(28, 16, 142, 142),
                Kit.Label(Styles.Heading.Left(), out Label name).At(196, 30, 370, 62),
                Kit.Text("System/PlayerLevelCaption", Styles.Caption.Left(), out LocalisedText caption).At(198, 94, 366, 44),
                Kit.Picture(Icons.Lock, 92).CentreAt(706, 86).Inactive().As(out SceneObject padlock),
                Kit.Group("Claimed",
                    Kit.Box(Palette.Ink.WithAlpha(0.4f), 30).Filling(3),
                    Kit.Picture(Icons.Check, 116).CentreAt(706, 86).SpringsUp()).Inactive().As(out SceneObject check))
            .Named("Prize").Filling().Pressable(out Button card, 32);
        face.Require<UI_React>().scaleDownPressed = 0.985f;

        // The middle of a 1080 wide row is 540, so RailX puts rail and knob 112 from the left
        // edge, in line with the level knob in the hero road's header.
        return SceneObject.Ui("RoadRow").Sized(1080, Height).Holding(
                Kit.RailGold(RailX, Height).As(out SceneObject rail),
                Kit.Arm(out SceneObject arm).Centred(RailX + 60, 0, 100, 16),
                Kit.Knob(Palette.Dark, 116, out Label level).Centred(RailX, 0, 116, 120).As(out SceneObject knob),
                SceneObject.Ui("Card").At(204, 14, 840, 186).Holding(
                    Kit.Halo(Palette.Sunlight.WithAlpha(0.5f), 32).Inactive().As(out SceneObject halo),
                    face,
                    Kit.Button("Claim", Palette.Green, out KitButton claim).At(578, 34, 234, 108).Holding(Kit.RedDot())
                        .SpringsUp().Inactive()))
            .With(new UI_HeroRoad_Reward_Item
            {
                levelText = level, levelCaption = caption, nameText = name, item_image = cell.Icon, item_amountText = cell.Amount,
                itemFrame = cell.Frame, image_bg = face.Require<Recolourable>(), card = card, claim_button = claim,
                claimedCheck = check, bar = rail, arm = arm, knob = knob, halo = halo, padlock = padlock,
            });
    }
}
