/*
 * Draws the login calendar as six day cards in two rows and a wide card for day seven. Build lays
 * out the tree from constants and the last day's prizes; Refresh then gives every card its gift
 * and day through Init and sets the status line and the close button from the save. While the page
 * is up it listens for overlays being left and refreshes on each one.
 */
namespace Turretry;

/// <summary>Seven days of gifts. There is no way out while one of them waits.</summary>
public sealed class UI_DailyLogin : ViewElementLifeCycle
{
    const float Width = 980f, Inset = 42f, CardWidth = 284f, CardHeight = 300f, CardGap = 22f, CardsTop = 318f;

    public static readonly Template<ViewElement> Template = new(PlexaneNames.ViewPages.DailyLogin, Build);

    public required Button backBtn;
    public required UI_DailyLoginRewardItem[] rewardItems;
    public required UI_DailyLoginRewardItem sevenDayItem;
    public required LocalisedText statusText;

    public override void OnStartShow()
    {
        // Removing first keeps a repeated show from subscribing twice; removing a handler that is
        // not there does nothing.
        ViewController.Instance.OnOverlayPageLeave -= OnOverlayLeave;
        ViewController.Instance.OnOverlayPageLeave += OnOverlayLeave;
        Refresh();
    }

    public override void OnStartLeave() => ViewController.Instance.OnOverlayPageLeave -= OnOverlayLeave;

    public void Refresh()
    {
        GameSaveManager save = GameSaveManager.Instance;
        bool waiting = save.GetIsAnyDailyLoginWaitForClaim();
        backBtn.Owner.SetActive(!waiting);
        backBtn.OnClick.Rebind(() => Overlays.Leave(PlexaneNames.ViewPages.DailyLogin));
        // Done needs day seven claimed; with nothing waiting before that, the line points to
        // tomorrow.
        statusText.Term = waiting ? "System/DailyLogin_Waiting"
            : save.GetDailyLoginStatus_IsClaimed(DailyLoginSetting.LastDay) ? "System/DailyLogin_Done"
            : "System/DailyLogin_Tomorrow";

        DailyLoginSetting gifts = DailyLoginSetting.Load();
        // Card i is day i + 1 and needs an entry in rewards; DailyLoginSetting.Check demands six,
        // the number of cards Build makes.
        for (int i = 0; i < rewardItems.Length; i++) rewardItems[i].Init(gifts.rewards[i], i + 1);
        sevenDayItem.Init(gifts.sevenDay_rewards, DailyLoginSetting.LastDay);
    }

    /// <summary>
    /// ClaimItem redraws its own card alone, so the close button and status line catch up here.
    /// </summary>
    void OnOverlayLeave(object? sender, ViewPageEventArgs e) => Refresh();

    static SceneObject Build()
    {
        const float Wide = Width - 2 * Inset, RowStep = CardHeight + CardGap + 10;
        SceneObject cards = Kit.Group("Days");
        var days = new UI_DailyLoginRewardItem[DailyLoginSetting.LastDay - 1];
        // Three to a row: day 5 has i = 4, so column 1 and row 1, at x = 42 + 306 = 348 and y =
        // 318 + 332 = 650. Three cards and two gaps make 896, the same as Wide.
        for (int i = 0; i < days.Length; i++)
            cards.Holding(UI_DailyLoginRewardItem.BuildDay(i + 1, out days[i])
                .At(Inset + i % 3 * (CardWidth + CardGap), CardsTop + i / 3 * RowStep, CardWidth, CardHeight));
        cards.Holding(UI_DailyLoginRewardItem.BuildLastDay(DailyLoginSetting.Load().sevenDay_rewards, out var lastDay)
            .At(Inset, CardsTop + 2 * RowStep, Wide, CardHeight + 20));

        SceneObject header = Kit.Well(
            Kit.Glow(Palette.Sunlight.WithAlpha(0.45f), 300).CentreAt(120, 96),
            Kit.Picture(Icons.Calendar, 176).Turned(6).CentreAt(120, 92),
            Kit.Sparkle(40).CentreAt(212, 36),
            Kit.Text("System/DailyLogin_Des", Styles.Heading.Gold().Left()).At(248, 28, Wide - 272, 64),
            Kit.Text("", Styles.Reading(34).Soft().Left(), out LocalisedText status).At(250, 92, Wide - 274, 72));
        SceneObject root = Kit.Window("System/DailyLogin", Width, CardsTop + 2 * RowStep + CardHeight + 82,
            out DialogParts dialog, header.At(Inset, Kit.DialogTop, Wide, 190), cards);
        dialog.Ribbon.Hue = Palette.Orange;
        dialog.Close.Owner.SpringsUp();
        return root.With(new UI_DailyLogin
        {
            backBtn = dialog.Close, rewardItems = days, sevenDayItem = lastDay, statusText = status,
        });
    }
}
