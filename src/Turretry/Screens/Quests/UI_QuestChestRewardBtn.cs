/*
 * Draws a chest in one of three states and pays its prize when a claimable one is pressed. Build
 * makes the three views and the button once, and SetUpView then picks the view and the click to
 * match the status it is given. Opening a chest ends in the caller's callback, which for the quest
 * page is its own RefreshView, and that sets every chest up again.
 */
namespace Turretry;

/// <summary>One of the day's chests.</summary>
public sealed class UI_QuestChestRewardBtn : Component
{
    public enum QuestChestStatus { Idle, Claimable, Claimed }

    const float Side = 164f;

    public required SceneObject idleView, claimableView, claimedView;
    public required Button btn;
    /// <summary>
    /// Counts from zero and is the key under which the save records the claim; only the object's
    /// name counts from one, so index 0 is Chest1.
    /// </summary>
    public required int index;
    public required CurrencyUsageData reward;

    public static SceneObject Build(int index, QuestChestSetting.Chest chest, out UI_QuestChestRewardBtn button)
    {
        SceneObject idle = Kit.Group("Idle", Kit.Picture(chest.picture, Side - 16));
        SceneObject claimable = Kit.Group("Claimable",
            Kit.Glow(Palette.Amber.Face.WithAlpha(0.8f), 300),
            Kit.Rays(Palette.Sunlight, 290),
            Kit.Picture(chest.picture, Side).Wiggling(1.3f),
            Kit.RedDot());
        SceneObject claimed = Kit.Group("Claimed",
            Kit.Picture(chest.picture, out Image emptied, Side - 16),
            Kit.Picture(Icons.Check, 100).SpringsUp());
        emptied.Color = Palette.Disabled.Face;

        return SceneObject.Ui($"Chest{index + 1}").Sized(Side, Side).Holding(idle, claimable.Inactive(), claimed.Inactive())
            .Pressable(out Button pressed, Side / 2f)
            .With(new UI_QuestChestRewardBtn
            {
                idleView = idle, claimableView = claimable, claimedView = claimed, btn = pressed, index = index,
                reward = chest.reward,
            }, out button);
    }

    public void SetUpView(QuestChestStatus btnStatus, Action onGetRewardClick)
    {
        // The status equals just one of the three values, so one view is on and the other two are
        // off.
        idleView.SetActive(btnStatus == QuestChestStatus.Idle);
        claimableView.SetActive(btnStatus == QuestChestStatus.Claimable);
        claimedView.SetActive(btnStatus == QuestChestStatus.Claimed);

        Currency prize = CurrencySystem.instance[reward.type];
        // Only a claimable chest pays. A claimed one says so, and an idle one tells its prize,
        // such as the currency's name and icon with x50 for an amount of 50.
        btn.OnClick.Rebind(btnStatus switch
        {
            QuestChestStatus.Claimable => () => Open(onGetRewardClick),
            QuestChestStatus.Claimed => () => Say(Localisation.Translate("Claimed")),
            _ => () => Say($"{prize.DisplayName}\n{prize.DisplayIconString}x{reward.amount}"),
        });
    }

    /// <summary>
    /// The claim is saved before the callback runs, because the page's refresh reads that record;
    /// the other way round, the chest would be drawn as claimable again and could pay twice.
    /// </summary>
    void Open(Action onGetRewardClick)
    {
        CurrencySystem.instance.AddCurrency(reward, "QuestChest");
        UI_RewardPage_List.ShowRewardList(reward);
        GameSaveManager.Instance.SetDailyQuestChestClaimed(index);
        onGetRewardClick();
    }

    void Say(string hint) => UI_MessageBubble.Show(hint, Transform, UI_MessageBubble.TriPosition.Down);
}
