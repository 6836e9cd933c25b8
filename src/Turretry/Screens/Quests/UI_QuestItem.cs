/*
 * Draws a quest as a pooled row that is filled anew each time it is taken. The quest page gets
 * rows from Template, calls RefreshView with the quest and a claim callback, and after a claim
 * calls SlideFrom to move them to their new places. The outer object keeps its place in the list
 * while the inner body moves and changes colour.
 */
namespace Turretry;

/// <summary>One quest: its prize, how far it has come, and the button that claims it.</summary>
public sealed class UI_QuestItem : PoolableObject
{
    public const float Width = 932f, Height = 176f;

    const string desTermPrefix = "System/Quest_";

    public static readonly Template<UI_QuestItem> Template = new("QuestItem", Build);

    public required SceneObject claimMask, body;
    public required Button claimButton;
    public required Label desText;
    public required UI_RewardItem rewardItem;
    public required Slider progress;
    public required Image picture;

    public void RefreshView(AchievementSystem.Achievement quest, Action onClick)
    {
        // The page finds a row's former place by this name, so it must stay unique to the quest.
        Owner.Named(quest.Id);
        claimMask.SetActive(quest.IsFullComplete);
        claimButton.Owner.SetActive(quest.IsWaitingForReward);
        claimButton.OnClick.Rebind(onClick);
        body.Recolour(quest.IsWaitingForReward ? Palette.Blue : Palette.Dark);
        // Picture, claim button and check mark are all centred at x = 796 (the button is 688 + 216
        // / 2), so the picture gives way to the other two.
        picture.Owner.SetActive(!quest.IsWaitingForReward && !quest.IsFullComplete);
        picture.Sprite = PictureOf(quest.achievementGroup.achievementType);

        // A save can outlive a step that the content has dropped.
        AchievementChild step = quest.achievementChild ?? quest.achievementGroup.childs[^1];
        // Progress beyond the target is cut off: 7 of 5 reads (5/5) and fills the bar.
        int target = step.checkProgressAmount, done = Math.Min(quest.progressValue, target);
        desText.Text = Localisation.Translate(desTermPrefix + quest.Id, ("amount", $"({done}/{target})"));
        // The cast keeps the fraction, as 2 of 5 must give 0.4 and whole-number division would
        // give 0.
        progress.Value = done / (float)target;
        rewardItem.SetupView(step.currencyPrize, onClick: null);
    }

    /// <summary>Glides into its place from so far above.</summary>
    public void SlideFrom(float height)
    {
        // Starts body at the offset and ends it at 0, its resting place. A row that has not moved
        // gets no tween.
        if (height != 0f) body.RectTransform.TweenAnchoredY(0f, 0.35f).From(height).SetEase(Ease.InOutSine);
    }

    public override void OnReUse()
    {
        base.OnReUse();
        Transform.LocalScale = Vector3.One;
        // A row can go back to the pool in the middle of a slide; finishing the tween puts body
        // back in place for the next quest.
        body.Transform.CompleteTweens();
    }

    static Sprite PictureOf(AchievementType type) => type switch
    {
        AchievementType.MergeTurret => Icons.Upgrade,
        AchievementType.PvP_Battle => Icons.NavDuel,
        AchievementType.Lobby_AdBox => Icons.AdBox,
        AchievementType.GetIdleRewardCoin => Icons.Hourglass,
        _ => Icons.Blocks,
    };

    static SceneObject Build()
    {
        SceneObject mask = Kit.Group("Done",
            Kit.Box(Palette.Ink.WithAlpha(0.55f), 34).Filling(2),
            Kit.Picture(Icons.Check, 110).CentreAt(796, 80));
        // Everything visible hangs on body, with the mask last, so that one tween or recolouring
        // reaches the whole row.
        SceneObject body = Kit.ListRow(
                UI_RewardItem.Build(out UI_RewardItem prize).At(24, 20, 126, 126),
                Kit.Label(Styles.Display(42).Left(), out Label text).At(172, 24, 492, 58),
                Kit.Bar(Palette.Green, out Slider bar).At(170, 92, 490, 42),
                Kit.Picture(null, out Image picture, 120).CentreAt(796, 82),
                Kit.Button("Claim", Palette.Green, out KitButton claim).At(688, 28, 216, 110).Holding(Kit.RedDot()),
                mask)
            .Sized(Width, Height);
        return SceneObject.Ui("QuestItem").Sized(Width, Height).Holding(body).With(new UI_QuestItem
        {
            claimMask = mask, body = body, claimButton = claim, desText = text, rewardItem = prize, progress = bar,
            picture = picture,
        });
    }
}
