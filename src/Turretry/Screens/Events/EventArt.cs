/*
 * Builds the animated pictures that fill the left of the event cards. Each public method lists its
 * pieces with their places and motions, and a common helper lays them in an area of 470 by 420
 * between a glow and some sparkles. A call makes new objects, so a scene belongs to the card that
 * asked for it.
 */
namespace Turretry;

/// <summary>The scenes on the event cards. Each is placed from its card's top left corner.</summary>
public static class EventArt
{
    /// <summary>
    /// These are looked up once for the class and used again by each scene that is built.
    /// </summary>
    static readonly Sprite Blast = Sprite.Named("fx/Blast"), Rocket = Sprite.Named("bullets/Rocket");
    static readonly Sprite Spire = Sprite.Named("events/Spire"), Cloud = Sprite.Named("events/Cloud");

    /// <summary>
    /// Centres count from the area's top left. The largest boss has a box of 310 centred at 244, so
    /// it reaches from 89 to 399 across.
    /// </summary>
    public static SceneObject Bosses() => Scene(
        Kit.Picture(Icons.Boss, 150).CentreAt(96, 106).Turned(14).Bobbing(8, 2.9f),
        Kit.Picture(Icons.Boss, 130).CentreAt(392, 92).Turned(-16).Bobbing(8, 2.5f),
        Kit.Picture(Icons.Boss, 310).CentreAt(244, 184).Turned(-4).Bobbing(10),
        Kit.Picture(Blast, 150).CentreAt(380, 272).Pulsing(1.14f, 0.9f),
        Kit.Picture(Rocket, 92).CentreAt(70, 262).Turned(-40).Bobbing(8, 1.1f));

    public static SceneObject Blocks() => Scene(
        Block(96, Palette.Purple, 92).CentreAt(128, 74).Turned(10).Bobbing(6, 2.6f),
        Block(128, Palette.Pink, 100).CentreAt(240, 76).Turned(-4).Bobbing(6, 3f),
        Block(81, Palette.Blue, 92).CentreAt(356, 82).Turned(-14).Bobbing(6, 2.3f),
        Block(27, Palette.Green, 118).CentreAt(92, 184).Turned(14).Bobbing(8, 2.1f),
        Block(45, Palette.Yellow, 118).CentreAt(382, 196).Turned(-10).Bobbing(8, 2.7f),
        Block(64, Palette.Red, 150).CentreAt(238, 196).Turned(5).Bobbing(10, 1.8f),
        Kit.Picture(Blast, 140).CentreAt(300, 290).Pulsing(1.14f, 0.8f),
        Kit.Picture(Icons.Coin, 76).CentreAt(156, 298).Turned(18).Bobbing(10, 1.4f),
        Kit.Picture(Icons.Coin, 60).CentreAt(404, 306).Turned(-18).Bobbing(10, 1.7f),
        Kit.Picture(Icons.Coin, 52).CentreAt(66, 300).Bobbing(8, 1.2f));

    public static SceneObject Tower() => Scene(
        Kit.Picture(Cloud, 150).CentreAt(104, 112).Bobbing(8, 3.4f),
        Kit.Picture(Spire, 400).CentreAt(234, 186),
        Kit.Picture(Cloud, 170).CentreAt(362, 178).Bobbing(10, 2.9f),
        Kit.Picture(Icons.Unit("017"), 150).CentreAt(92, 280).Turned(-20).Bobbing(8, 2f),
        Kit.Picture(Icons.Unit("019"), 140).CentreAt(384, 290).Turned(12).Bobbing(8, 2.4f));

    /// <summary>
    /// The order of the calls is the order of the children: glow, then the pieces as listed, then
    /// sparkles.
    /// </summary>
    static SceneObject Scene(params IEnumerable<SceneObject> pieces) => SceneObject.Ui("Art").At(0, 0, 470, 420)
        .Holding(Kit.Glow(Palette.Sunlight.WithAlpha(0.3f), 420).CentreAt(234, 200))
        .Holding(pieces)
        .Holding(Kit.Sparkles(5).Filling(30));

    /// <summary>
    /// Text and height follow from the side: a side of 100 gives a number of size 46 on a card 100
    /// wide and 110 high.
    /// </summary>
    static SceneObject Block(int hitPoints, Hue hue, float side) =>
        Kit.Card(hue, raysFrom: null, Kit.Label(Styles.Display(side * 0.46f), out _, $"{hitPoints}").Filling(8, 0, 8, 14))
            .Named("Block").Sized(side, side + 10);
}
