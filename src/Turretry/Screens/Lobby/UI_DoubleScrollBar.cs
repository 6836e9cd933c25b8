/*
 * Shows how many scrolls are held and how long until the next, in a pill that widens while there
 * is a countdown. RefreshView does the work, and runs once a second and at page changes from
 * OnStartShow until OnBeforeLeave. It remembers the last amount and width, so that it rewrites the
 * amount and starts a tween only on a change.
 */
namespace Turretry;

/// <summary>Counts the double-coin scrolls, and the time until the next one.</summary>
public sealed class UI_DoubleScrollBar : ViewElementLifeCycle
{
    const float Height = 58f, FullWidth = 262f, CountingWidth = 410f;

    public static readonly Template<ViewElement> Template = new("ScrollBar", Build);

    public required Label amountText, countDownText;
    public required Button plusBtn, hintBtn;
    public required RectTransform pill, hintAnchor;
    Routine? refreshLoop;
    float width;
    /// <summary>
    /// No held amount equals -1, so the first refresh writes the text even when it is 0.
    /// </summary>
    int shownHeld = -1;

    static ViewController Pages => ViewController.Instance;

    public override void OnStartShow()
    {
        // Ends the routine and handlers of an earlier show, so that a second show without a leave
        // does not double them.
        StopWatching();
        Pages.OnOverlayPageLeave += OnAnyPageChange;
        Pages.OnViewPageChange += OnAnyPageChange;
        RefreshView();
        // The first refresh may have begun a change of width; completing it here lets the bar come
        // in at its right size.
        pill.CompleteTweens();
        refreshLoop = StartRoutine(EverySecond.Call(RefreshView));
    }

    public override void OnBeforeLeave() => StopWatching();

    public void RefreshView()
    {
        GameSaveManager save = GameSaveManager.Instance;
        // Called before the amount is read, so that whatever it changes appears in the same
        // refresh.
        save.CheckDoubleScrollBar();
        int held = CurrencySystem.instance[Currency.Type.DoubleCoinScroll].amount;
        if (held != shownHeld) amountText.Text = $"{shownHeld = held}/{GameSaveManager.doubleScrollBar_Max}";
        countDownText.Text = save.GetDoubleScrollBar_RemainText();

        // An empty countdown text means there is nothing to wait for.
        float needed = countDownText.Text.Length > 0 ? CountingWidth : FullWidth;
        // The new width is stored as the tween starts, so a refresh during its 0.2 seconds does
        // not start it again.
        if (needed != width) pill.TweenSizeDelta(new Vector2(width = needed, Height), 0.2f);
    }

    protected override void OnWake()
    {
        base.OnWake();
        plusBtn.OnClick.Rebind(() => Overlays.Show(PlexaneNames.ViewPages.HandOfMidas));
        hintBtn.OnClick.Rebind(() => UI_MessageBubble.Show(ScriptLocalization.Currency.DoubleCoinScroll_Des, hintAnchor,
            UI_MessageBubble.TriPosition.Up, xOffset: -150, yOffset: 50, keepDuration: 1f));
    }

    void OnAnyPageChange(object? sender, ViewPageEventArgs e) => RefreshView();

    /// <summary>
    /// Also runs before the first show, when there is no routine to stop and no handler to remove.
    /// </summary>
    void StopWatching()
    {
        refreshLoop?.Stop();
        Pages.OnOverlayPageLeave -= OnAnyPageChange;
        Pages.OnViewPageChange -= OnAnyPageChange;
    }

    static SceneObject Build()
    {
        SceneObject counter = Kit.Pill(
            Kit.Group("ScrollHint",
                    Kit.Picture(Icons.DoubleCoinScroll, 88).CentreAt(24, 28),
                    Kit.Label(Styles.Number, out Label amount).At(72, 0, 126, Height),
                    Kit.Label(Styles.Caption.Gold(), out Label time).At(200, 0, 148, Height))
                .Pressable(out Button hint, Height / 2),
            Kit.PlusButton(out KitButton plus).Named("ScrollPlus").Pinned(new Vector2(1, 0.5f), -26, 0));
        // With the pivot on its left edge, the pill grows and shrinks at its right end only.
        counter.RectTransform.Pivot = new Vector2(0, 0.5f);
        SceneObject anchor = SceneObject.Ui("HintAnchor").At(194, 152, FullWidth, Height + 56);
        return Kit.Group("ScrollBar", counter.At(44, 152, CountingWidth, Height), anchor)
            .With(new UI_DoubleScrollBar
            {
                amountText = amount, countDownText = time, plusBtn = plus, hintBtn = hint, pill = counter.RectTransform,
                hintAnchor = anchor.RectTransform,
            })
            .SlidesFrom(Side.Left, 200);
    }
}
