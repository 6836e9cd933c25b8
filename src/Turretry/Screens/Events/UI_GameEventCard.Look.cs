/*
 * Builds the look of an event card and ties its moving parts to the behaviour in the same class.
 * The art takes the left, and the text, prize and play button share a column on the right. The
 * button, the cover for a day without plays and the count of plays go to the new component, which
 * sets their state later.
 */
namespace Turretry;

public sealed partial class UI_GameEventCard
{
    public const float Height = 436f;

    /// <summary>
    /// The column runs from 476 to 976, and what stands in it is placed from these two values.
    /// </summary>
    const float TextX = 476f, TextWidth = 500f;

    /// <param name="name">Names the card and its terms.</param>
    /// <param name="hue">The card's colour.</param>
    /// <param name="prize">What the event pays.</param>
    /// <param name="art">Fills the card's left.</param>
    /// <param name="dot">The rule of the red dot on its button.</param>
    /// <param name="card">The card's behaviour.</param>
    public static SceneObject Build(string name, Hue hue, Currency.Type prize, SceneObject art, UI_Notify.NotifyType? dot,
        out UI_GameEventCard card)
    {
        // The prize cell is 128 wide, so an offset of 152 leaves a gap of 24, and the button still
        // ends at the column's edge. Without a rule no dot is added.
        SceneObject play = Kit.Button("Event/Play", Palette.Green, out KitButton playButton).At(TextX + 152, 278, TextWidth - 152, 118)
            .Holding(dot is { } rule ? [UI_NotifyToggle.Dot(rule)] : []);
        SceneObject prizeCell = Kit.RewardCell(out RewardCellView cell).At(TextX, 268, 128, 128);
        cell.Show(Icons.Of(prize), "", Palette.Of(prize));

        // Starts inactive and is switched on by SetupView when no plays are left.
        SceneObject filter = Kit.Box(Palette.Ink.WithAlpha(0.6f), 36).Named("NoPlays").Filling().Blocking().Inactive().Holding(
            Kit.DarkPanel(
                Kit.Picture(Icons.Hourglass, 104).CentreAt(80, 66).Wiggling(),
                Kit.Text("Event/ComeBack", Styles.Heading).Filling(140, 0, 34, 18)).Centred(0, 0, 680, 148).SpringsUp(0.2f));

        // The name also forms the translation keys: "Boss" gives Event/Ev_Boss, Event/Ev_Boss_Des
        // and an object called BossCard.
        return Kit.Card(hue, new Vector2(0.23f, 0.48f),
                art,
                Kit.Text("Event/Ev_" + name, Styles.Title.Gold()).At(TextX, 22, TextWidth, 92),
                Kit.Box(Palette.Ink.WithAlpha(0.62f), 26).At(TextX, 122, TextWidth, 124)
                    .Holding(Kit.Text($"Event/Ev_{name}_Des", Styles.Body).Filling(18, 8, 18, 8)),
                prizeCell,
                play,
                filter,
                Kit.Pill(Kit.Text("Event/PlaysLeft", Styles.Caption, out LocalisedText plays).Filling(16, 0, 16, 2))
                    .At(84, 350, 300, 58))
            .Named(name + "Card")
            .With(new UI_GameEventCard { playBtn = playButton, notEnoughFilter = filter, param = plays }, out card);
    }
}
