/*
 * Composes the picture card of an offer, with sizes and heights as fractions of the card's height,
 * so that it scales as a whole.
 */
namespace Turretry;

/// <summary>The picture at the head of an offer: one thing in the light, between two smaller ones.</summary>
static class Showcase
{
    public static SceneObject Card(Hue hue, float height, Sprite middle, Sprite left, Sprite right) =>
        Kit.Card(hue, new Vector2(0.5f, 0.5f),
            Kit.Cubes(5).Filling(60),
            Kit.Glow(Color.White.WithAlpha(0.35f), height * 1.1f),
            Standing(left, -260, height * 0.46f, height),
            Standing(right, 260, height * 0.46f, height),
            Shadow(0, height * 0.76f, height),
            Kit.Picture(middle).Centred(0, -height * 0.01f, height * 0.76f, height * 0.76f).Bobbing(10),
            Kit.Sparkles(6).Filling(60, 50, 60, 70)).Sized(Kit.DialogContentWidth, height);

    /// <summary>
    /// Puts the foot of each picture at 0.37 of the height, level with the middle one: at height
    /// 400 the side picture is 184 high, its centre at 148 - 92 = 56 and its foot at 148.
    /// </summary>
    static SceneObject Standing(Sprite sprite, float x, float size, float height) =>
        Kit.Group("Beside", Shadow(x, size, height), Kit.Picture(sprite).Centred(x, height * 0.37f - size / 2f, size, size));

    static SceneObject Shadow(float x, float size, float height) =>
        Kit.Tinted(Shapes.Disc, Palette.Ink.WithAlpha(0.22f)).Centred(x, height * 0.345f, size, size * 0.15f);
}
