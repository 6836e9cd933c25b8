/*
 * Lays out three event cards under a title and brings them up to date before the page is shown.
 * The boss and enemy cards use the card's own way of starting a run, while the tower card is given
 * an action that opens another page. The cards hold the logic of plays and buttons.
 */
namespace Turretry;

/// <summary>The events tab: a card for each of the two endless runs, and one for the tower.</summary>
public sealed class UI_GameEvent : ViewElementLifeCycle
{
    /// <summary>
    /// The pitch is 436 + 24 = 460, which puts the card tops at 296, 756 and 1216.
    /// </summary>
    const float FirstCardY = 296f, CardPitch = UI_GameEventCard.Height + 24f;

    public static readonly Template<ViewElement> Template = new("EventPage", () => Kit.Group("Events",
            Kit.TitleRibbon("Nav_GameEvent", Palette.Red, 520, 116).CentreAt(540, 214).SpringsUp(),
            InRow(0, UI_GameEventCard.Build("Boss", Palette.Orange, Currency.Type.MergeStone, EventArt.Bosses(),
                UI_Notify.NotifyType.Event_Boss, out UI_GameEventCard boss)),
            InRow(1, UI_GameEventCard.Build("Enemy", Palette.Sky, Currency.Type.Coin, EventArt.Blocks(),
                UI_Notify.NotifyType.Event_Enemy, out UI_GameEventCard enemy)),
            InRow(2, UI_GameEventCard.Build("Tower", Palette.Purple, Currency.Type.Gem, EventArt.Tower(),
                null, out UI_GameEventCard tower)))
        .With(new UI_GameEvent { ecv_boss = boss, ecv_enemy = enemy, ecv_tower = tower })
        .Fades());

    public required UI_GameEventCard ecv_boss, ecv_enemy, ecv_tower;

    public override void OnBeforeShow() => RefreshView();

    public void RefreshView()
    {
        ecv_boss.SetupView(GameEventType.Boss);
        ecv_enemy.SetupView(GameEventType.Enemy);
        // The tower needs its own action, since the card's default one has play data for the boss
        // and enemy events only.
        ecv_tower.SetupView(GameEventType.EndlessTower, () => Overlays.Show(PlexaneNames.ViewPages.EndlessTower));
    }

    static SceneObject InRow(int row, SceneObject card) =>
        card.At(Kit.Margin, FirstCardY + row * CardPitch, Kit.PageWidth, UI_GameEventCard.Height).FloatsUp(0.06f * row);
}
