/*
 * Builds the button's objects and hands the parts that change to a new UI_HeroRoadButton, whose
 * other half fills them in. The bar and the badge sit in one pressable object, so a press on
 * either counts. The two badge sprites are made once, and RefreshView swaps them.
 */
namespace Turretry;

public sealed partial class UI_HeroRoadButton
{
    /// <summary>
    /// Has to stay above the sprites: static fields are set in the order they are written, and
    /// further down this would still be zero when they are made.
    /// </summary>
    static readonly Vector2 BadgeSize = new(104, 110);
    static readonly Sprite bg_normal_sprite = KitArt.Button(Palette.Purple, BadgeSize);
    static readonly Sprite bg_claimable_sprite = KitArt.Button(Palette.Amber, BadgeSize);

    public static readonly Template<ViewElement> Template = new("HeroRoadButton", Build);

    static SceneObject Build()
    {
        SceneObject bar = Kit.Bar(Palette.Sky, out Slider slider, out Label experience).At(84, 28, 200, 52);
        experience.Style = Styles.Caption.Cramped();
        // The badge covers the first 20 units of the bar, so the text starts 26 in.
        experience.Owner.Filling(26, -4, 12, -2);
        SceneObject badge = SceneObject.Ui("Badge").At(0, 0, BadgeSize.X, BadgeSize.Y)
            .With(new Piece(bg_normal_sprite), out Piece face)
            .Holding(
                Kit.Label(Styles.Button, out Label level).Filling(10, 0, 10, 14),
                Kit.Picture(Icons.Player_EXP, 52).CentreAt(100, 94),
                UI_NotifyToggle.Dot(UI_Notify.NotifyType.Menu_HeroRoad),
                Kit.Burst(out ParticleSystem burst));
        // The badge comes after the bar to lie over its start: it spans 0 to 104, and the bar
        // begins at 84.
        SceneObject pressed = SceneObject.Ui("HeroRoad").At(24, 24, 284, BadgeSize.Y).Holding(bar, badge)
            .Pressable(out Button open);

        return Kit.Group("HeroRoadButton", pressed)
            .With(new UI_HeroRoadButton
            {
                button = open, playerLevelText = level, playerExpText = experience, barSlider = slider, bg_img = face,
                fx_LevelUpPar = burst,
            })
            .SlidesFrom(Side.Top, 160)
            .Unique();
    }
}
