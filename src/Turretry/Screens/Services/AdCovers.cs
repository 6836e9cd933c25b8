/*
 * Builds two full-screen covers for ad offers: one with three hopping dots for the wait before an
 * ad, and one with the Midas hand that says the ad was skipped. The first fades as a whole, while
 * the second pops only its Hand group, with the dimmer and the burst outside it.
 */
namespace Turretry;

/// <summary>The pages that cover the game while an ad offer is settled.</summary>
public static class AdCovers
{
    public static readonly Template<ViewElement> Ad = new("AdTransition", () => Kit.Group("Root",
        Kit.Backdrop(Palette.Night),
        Kit.Glow(Palette.Sky.Face.WithAlpha(0.45f), 820).CentreAt(540, 820),
        Kit.Picture(Icons.Ad, 340).CentreAt(540, 820).Bobbing(18, 1.4f),
        Kit.Text("Ad/Break", Styles.Title).At(140, 1030, 800, 100),
        Kit.Group("Dots", Enumerable.Range(0, 3).Select(WaitingDot))).Fades());

    public static readonly Template<ViewElement> HandOfMidas = new("HandOfMidasTransition", () => Kit.Group("Root",
        Kit.Dimmer(),
        Kit.Group("Hand",
            Kit.Shine(1200).CentreAt(540, 800),
            Kit.Picture(Icons.MidasHand, 460).CentreAt(540, 790).Bobbing(),
            Kit.TitleRibbon("Store/HandOfMidas_title", Palette.Purple, 740).CentreAt(540, 1110),
            Kit.Text("Ad/Skipped", Styles.Button).At(90, 1250, 900, 80)).As(out SceneObject hand),
        Kit.Burst(out _, onShow: true).CentreAt(540, 790)).Pops(hand));

    /// <summary>The dots hop one after another.</summary>
    static SceneObject WaitingDot(int index)
    {
        const float Hop = 0.2f;
        SceneObject dot = Kit.Tinted(Shapes.Disc, Palette.Yellow.Face).Sized(34, 34).CentreAt(476 + 64 * index, 1200);
        // Each dot starts 0.14 s after the one before and needs 0.4 s to go up and down. The last
        // therefore lands at 0.68 s, and all rest until the clip loops at 0.85 s, which must stay
        // the longer time.
        float start = 0.14f * index;
        return dot.Playing(new AnimationClip("Hop", loops: true)
            .Move(dot, Vector2.Zero, new Vector2(0, 26), Hop, Ease.OutQuad, start)
            .Move(dot, null, Vector2.Zero, Hop, Ease.InQuad, start + Hop).Lasting(0.85f));
    }
}
