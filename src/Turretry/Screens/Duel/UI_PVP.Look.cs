/*
 * Lays out the duel tab: banner, the player's panel, pass row, plays left and the battle button,
 * with a pennant at either side. Small builders return a piece and pass its changing labels out,
 * and the template collects them into the UI_PVP it attaches. Those labels are blank or lack their
 * parameters until RefreshView and ShowBoard fill them.
 */
namespace Turretry;

public sealed partial class UI_PVP
{
    /// <summary>
    /// Heights are absolute and stack by hand: the banner spans 156 to 380, the panel 392 to 554
    /// and the pass row 560 to 660, so making one taller means moving those below. The page keeps
    /// no reference to the dot on the battle button and relies on UI_Notify.Refresh for it.
    /// </summary>
    public static readonly Template<ViewElement> Template = new("DuelLobby", () => Kit.Group("DuelLobby",
            Pennant("duel/PennantBlue").At(16, 738, 144, 364).FloatsUp(0.12f),
            Pennant("duel/PennantRed").At(920, 738, 144, 364).FloatsUp(0.12f),
            Banner(out LocalisedText season, out LocalisedText days),
            Kit.Panel(
                    Kit.UnitTile(out UnitTileView tile).At(26, 14, 120, 120),
                    Kit.Text("Duel/Strongest", Styles.Small.Left()).At(166, 30, 186, 40),
                    Kit.Label(Styles.Number.Left(), out Label unitName).At(166, 70, 186, 56),
                    Figure(Icons.Power, "Battle/BattlePoint_Title", Styles.Heading.Gold(), out Label points)
                        .At(358, 22, 308, 108),
                    Figure(Icons.Trophy, "Duel/RankPoints", Styles.Heading, out Label rank).At(678, 22, 308, 108))
                .At(Kit.Margin, 392, Kit.PageWidth, 162).FloatsUp(0.04f),
            Kit.Group("PassRow", PassRow(out UI_BattlePassBarView bar, out SceneObject dot, out Button pass))
                .At(Kit.Margin, 560, Kit.PageWidth, 100).FloatsUp(0.08f),
            Kit.DarkPanel(Kit.Text("Duel/PlaysLeft", Styles.Number, out LocalisedText plays).Filling(24, 2, 24, 16))
                .At(340, 1396, 400, 86),
            Kit.IconButton("Ranks", Palette.Blue, Icons.Trophy, out _, "System/LeaderBoard").At(54, 1502, 160, 162),
            Kit.HeroButton("Battle/PvP_Battle", Palette.Red, out KitButton duel, Icons.NavDuel).Named("Duel")
                .At(250, 1494, 580, 178).Holding(UI_NotifyToggle.Dot(UI_Notify.NotifyType.PvPTime)))
        .With(new UI_PVP
        {
            remainTimeText = plays, remainDayText = days, seasonText = season, battlePassButton = pass, battleBtn = duel,
            uI_BattlePassBarView = bar, playerTile = tile, playerUnitName = unitName, playerBattlePointText = points,
            playerBattleRankPoint = rank, claimReardView = dot,
        })
        .Fades());

    static SceneObject Banner(out LocalisedText season, out LocalisedText days) =>
        Kit.Tinted(Sprite.Named("duel/Banner"), Color.White).At(Kit.Margin, 156, Kit.PageWidth, 224).FloatsUp().Holding(
            Kit.Picture(Icons.Unit("017"), 224).CentreAt(116, 102).Turned(-24).Bobbing(6, 2.6f),
            Kit.Picture(Icons.Unit("012"), 224).CentreAt(888, 100).Turned(14).Bobbing(6, 3.1f),
            Kit.Sparkles(4).At(760, -10, 250, 220),
            Kit.Text("Duel/Season", Styles.Title.Gold(), out season).At(236, 28, 536, 92),
            Kit.Chip(Icons.Hourglass, "System/SeasonEnd", Styles.Caption, out days).At(354, 128, 300, 54));

    /// <summary>
    /// Term and figure start at 96, just clear of the icon, which ends at 50 + 38 = 88, and they
    /// end at 300, inside the 308 that both callers give the well.
    /// </summary>
    static SceneObject Figure(Sprite icon, string term, TextStyle style, out Label figure) => Kit.Well(
        Kit.Picture(icon, 76).CentreAt(50, 56),
        Kit.Text(term, Styles.Small.Left().Wrapping(false)).At(96, 12, 204, 38),
        Kit.Label(style.Left(), out figure).At(96, 46, 204, 56));

    /// <summary>
    /// The press area is the whole row and not a button within it. The dot starts hidden and is
    /// handed out, as RefreshView switches it by whether the pass has anything to claim.
    /// </summary>
    static SceneObject PassRow(out UI_BattlePassBarView bar, out SceneObject dot, out Button button) => Kit.Group("Pass",
            Kit.Box(Palette.Ink.WithAlpha(0.45f), 42).Filling(10, 10, 10, 6),
            Kit.Picture(Icons.BattlePass, 112).CentreAt(62, 48),
            Kit.Text("Duel/Pass", Styles.Number).At(116, 22, 104, 56),
            UI_BattlePassBarView.Build(out bar).At(226, -4, 770, 110),
            dot = UI_NotifyToggle.Dot(UI_Notify.NotifyType.PvP_BattlePass).Inactive())
        .Pressable(out button, 46);

    /// <summary>
    /// Crown and star share x = 72, the middle of the 144 that both callers give the pennant.
    /// </summary>
    static SceneObject Pennant(string art) => Kit.Tinted(Sprite.Named(art), Color.White).Holding(
        Kit.Picture(Icons.PvP_Crown, 76).CentreAt(72, 130),
        Kit.Picture(Icons.Star, 46).CentreAt(72, 212));
}
