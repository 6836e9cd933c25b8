namespace Turretry;

/// <summary>What an event's run has gathered so far.</summary>
public sealed class UI_GameEventGamePlay : ViewElementLifeCycle, IViewElementInjectable
{
    // In the corner beyond the rail: a boss coming in sweeps the rest of the top, and the formation roams the bottom.
    public static readonly Template<ViewElement> Template = new("EventCounter", () => Kit.Group("Hud",
            Kit.DarkPanel(
                    Kit.Picture(null, out Image icon, 104).CentreAt(70, 60),
                    Kit.Label(Styles.Number.Gold(), out _).Filling(10, 108, 10, 20).With(new JuicyText(), out JuicyText number))
                .At(16, 28, 140, 176))
        .With(new UI_GameEventGamePlay { rewardIcon = icon, numberText = number })
        .SlidesFrom(Side.Left, 160).Unique());

    public required Image rewardIcon;
    public required JuicyText numberText;

    public static UI_GameEventGamePlay? GetInstance() => ViewController.Instance.GetInjectionInstance<UI_GameEventGamePlay>();

    public void SetUpView(Currency.Type currencyType, int defaultAmount = 0) =>
        SetUpView(CurrencySystem.instance[currencyType].BigIcon, NumberStringHelper.GetFormattedNumber(defaultAmount));

    public void SetUpView(Sprite sprite, string defaultString = "0")
    {
        rewardIcon.Sprite = sprite;
        numberText.SetTextInstant(defaultString);
    }

    public void UpdateText(string text)
    {
        numberText.SetTextInstant(text);
        rewardIcon.Transform.CompleteTweens();
        rewardIcon.Transform.TweenScale(1f, 0.2f).From(1.25f);
    }
}
