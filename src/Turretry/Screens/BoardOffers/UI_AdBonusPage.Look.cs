/*
 * Lays out the mystery box window and hands its live parts to the page object that runs it. Two
 * prize cards stand side by side, the free one on the left and the ad one on the right, both built
 * by Prize with their buttons and notes placed by Foot. Pieces that take turns share one spot, so
 * ShowFreeTaken and ShowAdOffered must switch them together; OnStartShow calls both before the
 * first RefreshView, which reads the free button's state.
 */
namespace Turretry;

public sealed partial class UI_AdBonusPage
{
    const float CardWidth = 402f, CardTop = 500f, CardHeight = 520f;

    public static readonly Template<ViewElement> Template = new(Page, () =>
    {
        SceneObject page = Kit.Window("System/LobbyAdBox", Kit.DialogWidth, 1230, out DialogParts dialog,
            Showcase.Card(Palette.Amber, 384, Icons.AdBox, Icons.CoinPile, Icons.GemPile)
                .At(38, Kit.DialogTop, Kit.DialogContentWidth, 384),
            Prize("Free", Palette.Sky, out UI_RewardItem free,
                Foot(Kit.Text("Claimed", Styles.Heading)).SpringsUp().As(out SceneObject freeTaken),
                Foot(Kit.Button("Claim", Palette.Green, out KitButton claim)),
                Kit.Burst(out ParticleSystem burst).CentreAt(CardWidth / 2f, 210)).At(38, CardTop, CardWidth, CardHeight),
            Prize("Bonus/Effect", Palette.Purple, out UI_RewardItem bonus,
                Kit.Chip(null, "Bonus/Remain_Time_Today", Styles.Caption, out LocalisedText left).Sized(280, 50)
                    .CentreAt(CardWidth / 2f, 330),
                Foot(Kit.Text("", Styles.Heading.Wrapping(), out LocalisedText adNote)).SpringsUp(),
                Foot(Kit.AdButton("Claim", Palette.Yellow, out KitButton watch).Named("WatchAd")))
                .At(460, CardTop, CardWidth, CardHeight),
            Kit.Text("System/AdBox_Hint", Styles.Body.Soft()).At(70, 1050, 760, 120).As(out SceneObject hint),
            Kit.Button("OK", Palette.Green, out KitButton ok).Named("Ok").CentreAt(450, 1110).SpringsUp());
        dialog.Ribbon.Hue = Palette.Purple;
        // With the window's own close button hidden, OK is the button that leaves, and
        // ShowFreeTaken keeps it hidden until the free prize is claimed.
        dialog.Close.Owner.SetActive(false);
        return page.With(new UI_AdBonusPage
        {
            claimNormalBtn = claim, claimBonusBtn = watch, backBtn = ok, remainTimeParam = left, getRewardPar = burst,
            reward_Item_free = free, reward_Item_ad = bonus, freeTaken = freeTaken, adNote = adNote, hint = hint,
        });
    });

    public required Button claimNormalBtn, claimBonusBtn, backBtn;
    public required LocalisedText remainTimeParam, adNote;
    public required ParticleSystem getRewardPar;
    public required UI_RewardItem reward_Item_free, reward_Item_ad;
    public required SceneObject freeTaken, hint;

    static SceneObject Prize(string titleTerm, Hue hue, out UI_RewardItem cell, params SceneObject[] rest) =>
        Kit.Card(hue, new Vector2(0.5f, 0.38f),
            Kit.Text(titleTerm, Styles.Heading).At(30, 24, CardWidth - 60, 64),
            UI_RewardItem.Build(out cell).Sized(196, 196).CentreAt(CardWidth / 2f, 196)).Holding(rest);

    /// <summary>
    /// Gives button and note the same box, 338 by 112 centred at (201, 424), so in a card 520 high
    /// it spans 368 to 480 and the two would overlap if both were active.
    /// </summary>
    static SceneObject Foot(SceneObject piece) => piece.Sized(CardWidth - 64, 112).CentreAt(CardWidth / 2f, 424);

    void ShowFreeTaken(bool taken)
    {
        claimNormalBtn.Owner.SetActive(!taken);
        hint.SetActive(!taken);
        freeTaken.SetActive(taken);
        backBtn.Owner.SetActive(taken);
    }

    /// <summary>
    /// The note's term is set even while the button is offered; it does not show, as the note is
    /// then hidden.
    /// </summary>
    void ShowAdOffered(bool offered, string otherwiseTerm)
    {
        claimBonusBtn.Owner.SetActive(offered);
        adNote.Term = otherwiseTerm;
        adNote.Owner.SetActive(!offered);
    }
}
