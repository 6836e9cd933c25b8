/*
 * Builds one slot of the buy row and hands out its behaviour with the parts already wired. The
 * unit's picture and the upgrade arrows occupy the same spot, and RefreshView shows one or the
 * other. A built slot has no level yet: SetupView must run before its handlers or prices are of
 * use.
 */
namespace Turretry;

public sealed partial class UI_BuyTurretButton
{
    /// <summary>
    /// Indexed by level - 1, so level 1 shows "001"; Build throws for a level outside 1 to 3.
    /// </summary>
    static readonly string[] PicturedKinds = ["001", "002", "003"];

    public static SceneObject Build(int level, out UI_BuyTurretButton behaviour)
    {
        SceneObject face = Kit.BlankButton("Buy" + level, Palette.Sky, out KitButton buy,
            Kit.Picture(Icons.Unit(PicturedKinds[level - 1]), 116).CentreAt(68, 70).As(out SceneObject unit),
            Kit.Picture(Icons.Upgrade, 100).CentreAt(68, 76).As(out SceneObject arrows),
            Kit.Stars(50, out StarView stars).CentreAt(212, 40),
            Kit.Chip(null, Styles.Number, out Label price).At(124, 72, 180, 56)).Filling();
        SceneObject tag = Kit.Tag("Turret/Upgrade", Palette.Green).Pinned(Vector2.UnitY, 92, -6).Turned(4);
        // RefreshView switches only the arrows, and the tag follows them through this component.
        arrows.Add(new ShownWith(tag));
        buy.Body.Holding(Kit.Box(Palette.Ink.WithAlpha(0.45f), 30).Filling().As(out SceneObject veil), tag);

        // Beside the button, and not above it, where it would hide the board's count and battle point.
        SceneObject advice = Kit.Bubble("Tutorial/Buy", Side.Right).LeftOfParent(30).SpringsUp(0.3f);
        // The bubble is a child of this group, so it is seen only while both are active.
        SceneObject pointing = Kit.Group("Tutorial", advice, Kit.TappingHand().Scaled(0.7f).CentreAt(312, 76)).Inactive();
        SceneObject body = Kit.Group("Offer",
            face, Kit.InfoButton(out KitButton info).Named("Odds" + level).OnCorner(14), pointing,
            Kit.Burst(out ParticleSystem burst));

        return SceneObject.Ui("Slot" + level).Sized(320, 156).Holding(body.SpringsUp()).With(new UI_BuyTurretButton
        {
            btn_buy = buy, btn_info = info, priceText = price, starView = stars, tutorial_buy_obj = pointing,
            firstBuyAdvice = advice,
            upgradeVFX = burst, levelUpView = unit, upgradeView = arrows, notEnoughFilter = veil,
        }, out behaviour);
    }
}
