/*
 * Holds the three buy buttons and spreads the visible ones evenly around the middle. RefreshView
 * sets up each button, which decides its own visibility, and then moves them only if their number
 * has changed. It runs on show, when an overlay leaves, on currency changes and after purchases,
 * so it must bear frequent calls.
 */
namespace Turretry;

/// <summary>The row of buy buttons. It keeps those that show centred, and makes room when another joins them.</summary>
public sealed class UI_BuyTurretButtonGroup : ViewElementLifeCycle, IViewElementInjectable
{
    /// <summary>
    /// A slot is 320 wide, which leaves a gap of 18.
    /// </summary>
    const float Pitch = 338f;

    public static readonly Template<ViewElement> Template = new("BuyButtons", () => SceneObject.Ui("BuyButtons").Holding(
            UI_BuyTurretButton.Build(1, out UI_BuyTurretButton first),
            UI_BuyTurretButton.Build(2, out UI_BuyTurretButton second),
            UI_BuyTurretButton.Build(3, out UI_BuyTurretButton third))
        .With(new UI_BuyTurretButtonGroup { btn_lv1 = first, btn_lv2 = second, btn_lv3 = third })
        .SlidesFrom(Side.Bottom, 120).Unique());

    public required UI_BuyTurretButton btn_lv1, btn_lv2, btn_lv3;

    /// <summary>
    /// How many buttons the last layout placed; zero on show makes all of them take their places
    /// without gliding.
    /// </summary>
    int placedCount;

    public override void OnStartShow()
    {
        base.OnStartShow();
        if (!UI_BuyTurretButton.IsShopping) Owner.Require<ViewElement>().OnLeave(ignoreTransition: true);
        placedCount = 0;
        RefreshView();

        ViewController.Instance.OnOverlayPageLeave -= OnOverlayLeave;
        ViewController.Instance.OnOverlayPageLeave += OnOverlayLeave;

        // A page may pay after it has begun to leave.
        CurrencySystem.instance.OnCurrencyChange -= RefreshView;
        CurrencySystem.instance.OnCurrencyChange += RefreshView;
    }

    public void RefreshView()
    {
        UI_BuyTurretButton[] buttons = [btn_lv1, btn_lv2, btn_lv3];
        for (int i = 0; i < buttons.Length; i++) buttons[i].SetupView(i + 1);

        int count = buttons.Count(button => button.Owner.ActiveSelf);
        if (count == placedCount) return;
        // Relies on the visible buttons being the first ones in the array.
        for (int i = 0; i < count; i++)
        {
            RectTransform place = buttons[i].Owner.RectTransform;
            // Two buttons stand at -169 and 169, three at -338, 0 and 338.
            float x = (i - (count - 1) / 2f) * Pitch;
            place.KillTweens();
            // Buttons already in the row glide aside, while a newcomer starts at its place.
            if (i < placedCount) place.TweenAnchoredX(x, 0.25f);
            else place.AnchoredPosition = place.AnchoredPosition with { X = x };
        }
        placedCount = count;
    }

    void OnOverlayLeave(object? sender, ViewPageEventArgs e) => RefreshView();
}
