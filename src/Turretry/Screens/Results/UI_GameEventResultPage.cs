using static Turretry.PlexaneNames.ViewPages;

namespace Turretry;

/// <summary>Ends an event's run and pays what it gathered, once, however the page closes.</summary>
public sealed class UI_GameEventResultPage : ViewElementLifeCycle
{
    sealed record Outcome(CurrencyUsageData[] rewards, string titleTextString, string anaylticsDataString);

    public static readonly Template<ViewElement> Template = new(GameEventResult, Build);

    static readonly OverlayPrompt<Outcome, bool> prompt = new(GameEventResult, whenClosed: true);

    readonly List<UI_RewardItem> rewardItemsCache = [];

    public required LocalisedText titleText, noteText;
    public required KitButton okBtn;
    public required Transform reward_item_root;

    /// <summary>Ends when the rewards are paid.</summary>
    public static PendingAnswer<bool> ShowGameEventResultPage(
        CurrencyUsageData[] rewards, string titleTextString, string anaylticsDataString = "GameEvent")
    {
        var outcome = new Outcome(rewards, titleTextString, anaylticsDataString);
        return prompt.Ask(outcome, _ => Pay(outcome));
    }

    public override void OnStartShow()
    {
        okBtn.OnClick.Rebind(OnOKButton);
        AudioController.instance.PlayGenericSFX(GenericUISfx.RewardPageShow);
        RefreshView();
    }

    public void RefreshView()
    {
        Outcome outcome = prompt.Request;
        titleText.SetText(outcome.titleTextString);
        noteText.Term = outcome.rewards.Length > 0 ? "Event/RunOver_Des" : "Event/NoReward";

        foreach (UI_RewardItem cell in rewardItemsCache) cell.RecoverSelf();
        rewardItemsCache.Clear();
        foreach (CurrencyUsageData reward in outcome.rewards)
        {
            UI_RewardItem cell = ObjectPoolManager.GetObject(UI_RewardItem.Template, Vector3.Zero, Quaternion.Identity, reward_item_root);
            cell.SetupView(reward);
            rewardItemsCache.Add(cell);
        }
    }

    public void OnOKButton()
    {
        if (!UIManager.isBattleTransitioning) prompt.Answer(true);
    }

    static void Pay(Outcome outcome)
    {
        CurrencySystem.instance.BatchAddCurrency(outcome.rewards, outcome.anaylticsDataString);
        foreach (CurrencyUsageData reward in outcome.rewards) UIManager.instance.SpawnCurrencyTrail(reward);
        AudioController.instance.PlayGenericSFX(GenericUISfx.CoinDrop);
    }

    static SceneObject Build()
    {
        SceneObject sheet = ResultSheet.Build(isWin: true, Icons.Trophy, "",
            Kit.Text("Event/RunOver", Styles.Button).At(90, 812, 900, 72),
            Kit.Text("", Styles.Body, out LocalisedText note).At(60, 896, 960, 68),
            ResultSheet.Rewards(out Transform cells),
            Kit.HeroButton("OK", Palette.Green, out KitButton ok).Named("Ok").At(280, 1490, 520, 164).SpringsUp(0.2f));
        LocalisedText title = sheet.GetInChildren<LocalisedText>(true)!;
        return sheet.With(new UI_GameEventResultPage { titleText = title, noteText = note, okBtn = ok, reward_item_root = cells })
            .Fades(0.25f);
    }
}
