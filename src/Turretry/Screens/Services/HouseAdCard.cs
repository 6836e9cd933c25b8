/*
 * Runs a home-made ad break in a service layer of its own. Open builds the card and spawns it,
 * OnUpdate counts real time until the wait is over, and Close fades the layer and reports back.
 * For a rewarded break that runs to its end, onEarned is called as the wait finishes and onClosed
 * later, when the player leaves; closing early calls onClosed alone.
 */
namespace Turretry;

/// <summary>An ad break: a tip, a bar that fills, then a button to go on. A rewarded one closed early earns nothing.</summary>
public sealed class HouseAdCard : Component
{
    public const float RewardedSeconds = 3f;
    public const float InterstitialSeconds = 1f;

    bool rewarded;
    Action onEarned = null!, onClosed = null!;
    SceneObject layer = null!, waiting = null!, goOn = null!;
    KitButton close = null!;
    Slider bar = null!;
    Label countdown = null!;
    float shownFor;
    /// <summary>
    /// The number now on the label. It starts at 0, which the countdown does not reach while
    /// waiting, so the first ShowWait always writes the text.
    /// </summary>
    int secondsShown;

    float Seconds => rewarded ? RewardedSeconds : InterstitialSeconds;

    public static void Open(GameTip tip, bool rewarded, Action onEarned, Action onClosed)
    {
        var card = new HouseAdCard { rewarded = rewarded, onEarned = onEarned, onClosed = onClosed };
        SceneObject content = Kit.Group("Card",
            Kit.RaysBackdrop(Palette.Night, 690),
            Kit.Shine(980).CentreAt(540, 690),
            Kit.TitleRibbon("Ad/Title", Palette.Blue, 700).CentreAt(540, 300).SpringsUp(0.05f),
            Kit.Picture(tip.beside, 230).CentreAt(220, 800).Turned(12).SpringsUp(0.25f),
            Kit.Picture(tip.beside, 230).CentreAt(860, 800).Turned(-12).SpringsUp(0.3f),
            Kit.Group("Tip", Kit.Picture(tip.picture, 440).Pinned(new Vector2(0.5f), 0, 0).Bobbing())
                .At(320, 470, 440, 440).SpringsUp(0.12f),
            Kit.Panel(
                Kit.Well(Kit.Text(tip.TextTerm, Styles.Body).Filling(36, 12, 36, 8)).Filling(38, 84, 38, 50),
                Kit.SectionRibbon(tip.TitleTerm, Palette.Purple).Sized(620, 96).OnTopEdge(6))
                    .At(70, 1050, 940, 380).FloatsUp(0.1f),
            card.waiting = Kit.Group("Waiting",
                Kit.Label(Styles.Heading, out card.countdown).At(140, 1530, 800, 64),
                Kit.Bar(rewarded ? Palette.Yellow : Palette.Sky, out card.bar).At(220, 1612, 640, 56)),
            card.goOn = Kit.HeroButton(rewarded ? "Ad/Claim" : "Ad/Continue", rewarded ? Palette.Green : Palette.Sky,
                out KitButton goOnButton, rewarded ? Icons.Gift : null).Named("AdContinue")
                    .CentreAt(540, 1620).SpringsUp().Inactive(),
            Kit.CloseButton(out card.close).Named("AdClose").CentreAt(984, 96));

        // A rewarded break can be left at once, at the price of the reward. The other kind has to
        // run its second first, and OnUpdate then frees the button.
        card.close.Interactable = rewarded;
        card.close.OnClick.AddListener(card.Close);
        goOnButton.OnClick.AddListener(card.Close);
        // The component is attached only after the bar and the countdown exist, because OnEnable
        // draws into both through ShowWait.
        content.With(card).Playing(new AnimationClip("Appear").Fade(content, 0f, 1f, 0.2f));
        card.layer = ServiceLayer.Open("HouseAd", content);
    }

    /// <summary>
    /// The caller gets the layer and has to close it. The picture is a square inset by one gap, so
    /// it ends at height - Gap, and the text, inset by height, starts one gap further on.
    /// </summary>
    public static SceneObject OpenBanner(GameTip tip, int height) => ServiceLayer.Open("HouseBanner",
        Kit.Box(Palette.PanelDark).At(0, Screen.Height - height, Screen.Width, height).Blocking().Holding(
            Kit.Picture(tip.picture).At(Kit.Gap, Kit.Gap, height - 2 * Kit.Gap, height - 2 * Kit.Gap),
            Kit.Text(tip.TextTerm, Styles.Small.Left()).Filling(height, 8, Kit.Gap, 8)));

    protected override void OnEnable() => ShowWait();

    protected override void OnUpdate()
    {
        shownFor += Time.RealDelta;
        if (shownFor < Seconds)
        {
            ShowWait();
            return;
        }

        // Stops OnUpdate, so this block runs once and the reward is given once.
        Enabled = false;
        waiting.SetActive(false);
        goOn.SetActive(true);
        close.Interactable = true;
        if (rewarded) onEarned();
    }

    void ShowWait()
    {
        bar.Value = shownFor / Seconds;
        // Rounded up, so a rewarded break reads 3, 2, 1: at 0.5 s there are 2.5 s left and the
        // label says 3. The text is translated again only when this number changes.
        int left = (int)MathF.Ceiling(Seconds - shownFor);
        if (left == secondsShown) return;
        secondsShown = left;
        countdown.Text =
            rewarded ? Localisation.Translate("Ad/RewardIn", ("seconds", left)) : Localisation.Translate("Ad/Loading");
    }

    void Close()
    {
        // The layer takes a moment to fade, and a clock still running in that time could reach the
        // end and grant a reward after an early close.
        Enabled = false;
        ServiceLayer.Close(layer);
        onClosed();
    }
}
