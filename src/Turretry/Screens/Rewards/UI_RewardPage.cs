/*
 * Reveals the rewards of one request on a RewardStage and lets the player claim them.
 * ShowRewardList asks through the prompt, OnStartShow starts Reveal on the request, and
 * OnClaimButton answers it. While cells are still coming, the tap text stands where the claim
 * button will be.
 */
namespace Turretry;

/// <summary>Shows a mix of currencies and units, all at once or one for each tap. It only shows: the caller pays.</summary>
public sealed class UI_RewardPage : ViewElementLifeCycle
{
    public static readonly Template<ViewElement> Template = new(PlexaneNames.ViewPages.RewardPage, () =>
    {
        SceneObject tap = Kit.Text("Tap", Styles.Button).Sized(700, 90);
        return RewardStage.Build("System/Reward", out RewardStage stage, foot: tap)
            .With(new UI_RewardPage { stage = stage, clickText = tap });
    });

    /// <summary>
    /// A close without a claim also answers true, so a caller cannot tell the two apart by the
    /// answer.
    /// </summary>
    static readonly OverlayPrompt<Request, bool> prompt = new(PlexaneNames.ViewPages.RewardPage, whenClosed: true);

    public required RewardStage stage { get; init; }
    public required SceneObject clickText { get; init; }

    /// <param name="onClaimed">Runs once, also when something other than the claim button closes the page.</param>
    public static PendingAnswer<bool> ShowRewardList(InGameRewardInfo[] rewards, bool isSkipToFinal = true,
        Action? onClaimed = null) =>
        prompt.Ask(new Request(rewards, isSkipToFinal), _ => onClaimed?.Invoke());

    public static PendingAnswer<bool> ShowRewardList(InGameRewardInfo reward, bool isSkipToFinal = true,
        Action? onClaimed = null) =>
        ShowRewardList([reward], isSkipToFinal, onClaimed);

    public override void OnStartShow()
    {
        // A reveal left over from an earlier showing would go on adding its cells to the same
        // stage.
        StopAllRoutines();
        StartRoutine(Reveal(prompt.Request.Rewards, withCeremony: !prompt.Request.IsSkipToFinal));
    }

    public void OnClaimButton()
    {
        // Read before the answer, while the prompt still holds this request.
        InGameRewardInfo[] rewards = prompt.Request.Rewards;
        // Only an accepted answer goes on, so a repeated tap sends no second trail.
        if (!prompt.Answer(true)) return;
        foreach (InGameRewardInfo reward in rewards)
            if (reward.rewardType == RewardType.Currency) RewardStage.FlyToBar(reward.sprite, reward.amount);
    }

    IEnumerator Reveal(InGameRewardInfo[] rewards, bool withCeremony)
    {
        // The grid is sized for the full count at once, so cells already shown keep their size as
        // others arrive.
        stage.Begin(rewards.Length, OnClaimButton);
        ShowClaimButton(false);
        // The first cell needs no tap. An empty list skips the loop and goes straight to the claim
        // button.
        for (int i = 0; i < rewards.Length; i++)
        {
            while (withCeremony && i > 0 && !Owner.World.Pointer.WasPressed) yield return null;

            UI_InGameRewardItem cell = stage.AddCell(UI_InGameRewardItem.Template);
            cell.SetupView(rewards[i]);
            cell.TweenView(withCeremony);
            if (withCeremony) AudioController.instance.PlayGenericSFX(GenericUISfx.RewardItemClaimed);
            clickText.Transform.KillTweens();
            clickText.Transform.TweenScale(1f, 0.3f).From(1.3f).SetEase(Ease.OutCubic);
            // A press counts for its whole frame, so without this wait one tap would reveal all
            // that is left. Without ceremony it brings in one cell per frame.
            yield return null;
        }

        // Ends the text's pulse at full size before the text is hidden.
        clickText.Transform.CompleteTweens();
        ShowClaimButton(true);
        if (withCeremony) AudioController.instance.PlayGenericSFX(GenericUISfx.RewardPageShow);
    }

    void ShowClaimButton(bool isShown)
    {
        stage.claimButton.Owner.SetActive(isShown);
        clickText.SetActive(!isShown);
    }

    sealed record Request(InGameRewardInfo[] Rewards, bool IsSkipToFinal);
}
