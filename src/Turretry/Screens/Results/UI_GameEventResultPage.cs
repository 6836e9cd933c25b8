/*
 * Shows what an event's run brought in and lets the caller wait until it is paid.
 * ShowGameEventResultPage stores an Outcome, opens the overlay and returns a wait on that record.
 * The page reads the stored record for its title and prizes, and Settle pays them and marks it
 * complete, which ends the wait.
 */
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry;

/// <summary>Ends an event's run, and pays what it gathered.</summary>
public sealed class UI_GameEventResultPage : PrizeResultPage
{
    sealed record Outcome(CurrencyUsageData[] rewards, string titleTextString, string anaylticsDataString)
    {
        /// <summary>
        /// Set by Settle and polled by the wait. Each call makes a new record, so it starts out
        /// false without a reset.
        /// </summary>
        public bool isRewardPageComplete;
    }

    public static readonly Template<ViewElement> Template = new(GameEventResult, Build);

    /// <summary>
    /// The empty outcome gives the page something to read before any event has ended.
    /// </summary>
    static readonly WorldLocal<Outcome> outcome = new(() => new Outcome([], "", ""));

    public required LocalisedText titleText;
    public required SceneObject nothingWon;

    protected override CurrencyUsageData[] Prizes => outcome.Value.rewards;

    /// <summary>The wait ends when the rewards are paid.</summary>
    public static CustomWait ShowGameEventResultPage(
        CurrencyUsageData[] rewards, string titleTextString, string anaylticsDataString = "GameEvent")
    {
        // Stored before the overlay opens, because the page reads it while showing. The local
        // keeps the wait on this call's record even if a later call replaces the stored one.
        Outcome shown = outcome.Value = new Outcome(rewards, titleTextString, anaylticsDataString);
        Overlays.Show(GameEventResult);
        return new WaitUntil(() => shown.isRewardPageComplete);
    }

    public override void OnStartShow()
    {
        // The page brings its own sound here, as Build leaves onShowSfx unset.
        AudioController.instance.PlayGenericSFX(GenericUISfx.RewardPageShow);
        base.OnStartShow();
    }

    public override void RefreshView()
    {
        titleText.SetText(outcome.Value.titleTextString);
        nothingWon.SetActive(Prizes.Length == 0);
        base.RefreshView();
    }

    protected override void Settle()
    {
        currencySystem.BatchAddCurrency(Prizes, outcome.Value.anaylticsDataString);
        // Follows the payment, and is reached with an empty prize list too, so a run that won
        // nothing also ends the wait.
        outcome.Value.isRewardPageComplete = true;
    }

    static SceneObject Build()
    {
        // Lies inside the rewards panel, where RefreshView turns it on when there are no cells to
        // fill it.
        SceneObject note = Kit.Text("Event/NoReward", Styles.Body.Soft()).Filling(90, 70, 90, 60);
        return ResultSheet.Build(isWin: true, Icons.Trophy, "", out LocalisedText title,
                Kit.Text("Event/RunOver", Styles.Title).At(90, 826, 900, 100),
                Kit.Text("Event/RunOver_Des", Styles.Body).At(60, 924, 960, 60),
                ResultSheet.Rewards(out Transform cells).Holding(note),
                OkButton(isWin: true, out KitButton ok))
            .With(new UI_GameEventResultPage
            {
                okBtn = ok, pageName = GameEventResult, reward_item_root = cells, titleText = title, nothingWon = note,
            })
            .Fades(0.25f);
    }
}
