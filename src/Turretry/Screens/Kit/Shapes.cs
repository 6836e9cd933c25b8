/*
 * Loads each shape once into a shared static field, whose own name picks the image. Renaming a
 * field therefore asks for a different sprite, and the image must be renamed with it. Being white,
 * a shape takes on the exact colour it is multiplied by, as in Kit.Tinted.
 */
namespace Turretry;

/// <summary>The white shapes under art/kit: signs for buttons, and lights and scraps to be tinted.</summary>
public static class Shapes
{
    public static readonly Sprite ArrowUp = Named(nameof(ArrowUp));
    public static readonly Sprite BubbleTail = Named(nameof(BubbleTail));
    public static readonly Sprite Chevron = Named(nameof(Chevron));
    public static readonly Sprite Cross = Named(nameof(Cross));
    public static readonly Sprite Cube = Named(nameof(Cube));
    public static readonly Sprite Disc = Named(nameof(Disc));
    public static readonly Sprite Fade = Named(nameof(Fade));
    public static readonly Sprite Glow = Named(nameof(Glow));
    public static readonly Sprite Info = Named(nameof(Info));
    public static readonly Sprite Paper = Named(nameof(Paper));
    public static readonly Sprite Plus = Named(nameof(Plus));
    public static readonly Sprite Ring = Named(nameof(Ring));
    public static readonly Sprite Sparkle = Named(nameof(Sparkle));
    public static readonly Sprite Square = Named(nameof(Square));
    public static readonly Sprite Streamer = Named(nameof(Streamer));
    public static readonly Sprite Vignette = Named(nameof(Vignette));

    /// <summary>
    /// For ArrowUp the name asked for is "kit/ArrowUp".
    /// </summary>
    static Sprite Named(string name) => Sprite.Named("kit/" + name);
}
