/*
 * Lays out a list of currency rewards all at once and waits for the claim. The ShowRewardList
 * overloads turn their input into a RewardInfo array and ask through the prompt, OnStartShow fills
 * the stage from that request, and OnClaimButton answers it. The trails are only for show and add
 * nothing to the balance.
 */
namespace Turretry;

/// <summary>Shows currencies that the player has won. It only shows: the caller pays.</summary>
public sealed class UI_RewardPage_List : ViewElementLifeCycle
{
    public static readonly Template<ViewElement> Template = new(PlexaneNames.ViewPages.RewardPage_List, () =>
        RewardStage.Build("System/Reward", out RewardStage stage).With(new UI_RewardPage_List { stage = stage }));

    static readonly OverlayPrompt<RewardInfo[], bool> prompt = new(PlexaneNames.ViewPages.RewardPage_List, whenClosed: true);

    public required RewardStage stage { get; init; }

    /// <param name="onClaimed">Runs once, also when something other than the claim button closes the page.</param>
    public static PendingAnswer<bool> ShowRewardList(RewardInfo[] rewards, Action? onClaimed = null) =>
        prompt.Ask(rewards, _ => onClaimed?.Invoke());

    public static PendingAnswer<bool> ShowRewardList(RewardInfo reward, Action? onClaimed = null) =>
        ShowRewardList([reward], onClaimed);

    public static PendingAnswer<bool> ShowRewardList(CurrencyUsageData[] rewards) =>
        ShowRewardList(Array.ConvertAll(rewards, reward => new RewardInfo(reward)));

    public static PendingAnswer<bool> ShowRewardList(CurrencyUsageData reward) => ShowRewardList(new RewardInfo(reward));

    public override void OnStartShow()
    {
        // Comes before the first AddCell, since it returns the last showing's cells to the pool
        // and sizes the grid.
        stage.Begin(prompt.Request.Length, OnClaimButton);
        foreach (RewardInfo reward in prompt.Request)
        {
            UI_RewardItem cell = stage.AddCell(UI_RewardItem.Template);
            cell.SetupView(reward);
            cell.TweenView();
        }
    }

    public void OnClaimButton()
    {
        RewardInfo[] rewards = prompt.Request;
        // A tap whose answer is not accepted ends here, without sound or trails.
        if (!prompt.Answer(true)) return;
        AudioController.instance.PlayGenericSFX(GenericUISfx.CoinDrop);
        // The trail follows the amount only from 1 to 50, so a reward of 5000 asks for 50.
        foreach (RewardInfo reward in rewards) RewardStage.FlyToBar(reward.sprite, reward.amount);
    }
}
