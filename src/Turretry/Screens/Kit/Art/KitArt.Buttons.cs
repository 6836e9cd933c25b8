/*
 * Builds sprites for buttons, toggles, tabs, shelves and glows by stacking SVG shapes back to
 * front in a Sketch. Button takes its lip, travel and corner radius from the height and shape,
 * draws ink, lip, rim and face, then adds a gloss if the button is up. Each method ends in
 * ToSprite, whose arguments set which margins stay unstretched. Ink, Bleed and Stretch come from
 * the class's other half.
 */
namespace Turretry;

public enum ButtonShape { Box, Round, Hero }

public enum ButtonPose { Up, Down, Disabled }

public static partial class KitArt
{
    /// <summary>
    /// Lip still showing once a button is down, unless the least travel of 3 leaves less: a box 80
    /// high has lip 8 and travels 4, but one 60 high has lip 6, travels 3 and keeps 3.
    /// </summary>
    const float PressedLip = 4f;

    public static float ButtonLip(ButtonShape shape, float height) => shape switch
    {
        ButtonShape.Hero => 22,
        ButtonShape.Round => height < 80 ? 5 : 9,
        _ => height < 64 ? 6 : height < 90 ? 8 : height < 150 ? 12 : 18,
    };

    /// <summary>How far a pressed button's top goes down.</summary>
    public static float ButtonTravel(ButtonShape shape, float height) => MathF.Max(3, ButtonLip(shape, height) - PressedLip);

    public static float ButtonRadius(ButtonShape shape, float height) => shape switch
    {
        ButtonShape.Hero => MathF.Min(48, height * 0.34f) + 3,
        ButtonShape.Round => height / 2,
        _ => MathF.Min(30, height * 0.3f) + 3,
    };

    public static Sprite Button(Hue hue, Vector2 size, ButtonShape shape = ButtonShape.Box, ButtonPose pose = ButtonPose.Up)
    {
        if (pose == ButtonPose.Disabled) hue = Palette.Disabled;
        bool down = pose == ButtonPose.Down;
        float h = size.Y, radius = ButtonRadius(shape, h), ink = h < 64 ? 5 : Ink;
        // What the top sinks is taken off the lip, so the face keeps its height and the bottom
        // edge stays put.
        float sink = down ? ButtonTravel(shape, h) : 0, lip = ButtonLip(shape, h) - sink;

        // Wide buttons of one height share a picture whose middle stretches.
        float end = radius + 24;
        // A box 100 high has radius 33 and end 57, so any width over 122 gets the same 122-wide
        // picture. Round buttons have no straight middle to stretch.
        bool stretches = shape != ButtonShape.Round && size.X > 2 * end + Stretch;
        var art = new Sketch(stretches ? 2 * end + Stretch : size.X, h);

        float top = ink + sink, bottom = ink + lip, inner = radius - ink, rim = h < 64 ? 3.5f : 5;
        if (!down) art.Inset(0, 8, -8, radius, Shadow(0.3f));
        // Order matters: each layer covers all but a strip of the one before. The face runs past
        // the lit layer's bottom by the rim, and the clip cuts that off, leaving the light edge at
        // the top.
        art.Inset(0, sink, 0, radius, Palette.Ink)
            .Inset(ink, top, ink, inner, hue.Lip)
            .Inset(ink, top, bottom, inner,
                hue.Lit(pose == ButtonPose.Disabled || hue == Palette.Dark ? 0.2f : down ? 0.4f : 0.55f))
            .Clip(ink, top, art.Width - 2 * ink, h - top - bottom, inner)
            .Inset(ink, top + rim, bottom - rim, inner,
                down ? art.Fade(hue.Shaded(0.4f), hue.Shaded(0.55f)) : art.Fade(hue.Face, hue.Shaded(0.42f)))
            .End();
        if (pose == ButtonPose.Up) AddGloss(art, shape, top + rim, h - top - bottom, inner, hue == Palette.Dark ? 0.35f : 1f);
        return art.ToSprite(stretches ? end : 0);
    }

    static void AddGloss(Sketch art, ButtonShape shape, float top, float faceHeight, float radius, float strength)
    {
        if (shape == ButtonShape.Round)
        {
            art.Oval(art.Width / 2, top + faceHeight * 0.23f, art.Width * 0.3f, faceHeight * 0.2f, 0, White(0.2f * strength));
            return;
        }
        // Gloss offsets are set for 100 units and shrink with the smaller side, down to half.
        float scale = shape == ButtonShape.Hero ? 1.45f : Math.Clamp(MathF.Min(art.Height, art.Width) / 100f, 0.5f, 1f);
        art.Box(14 * scale, top + 3 * scale, art.Width - 28 * scale, faceHeight * 0.42f - 4, radius * 0.72f,
            White(0.2f * strength))
            .Oval(Ink + 21 * scale, top + 11 * scale, 10.5f * scale, 5 * scale, -32, White(0.85f * strength));
    }

    /// <summary>
    /// A soft light in the shape of a box, reaching <paramref name="reach"/> beyond it; drawn that much larger.
    /// </summary>
    public static Sprite Halo(float radius, float reach)
    {
        // The kept corner spans the outer glow, the radius and the inner blur: radius 20 and reach
        // 13 give corner 46 and side 100.
        float corner = radius + 2 * reach, side = 2 * corner + Stretch;
        return new Sketch(side, side).Blur(reach / 2.6f).Inset(reach, reach, reach, radius, Color.White).End()
            .ToSprite(corner, corner);
    }

    /// <summary>
    /// The face is as tall as its clip but sits 8 lower, so a crescent of shade shows along the
    /// top.
    /// </summary>
    public static Sprite ToggleTrack(Hue hue) => new Sketch(136, 68)
        .Inset(0, 4, -4, 34, White(0.16f))
        .Inset(0, 0, 0, 34, Palette.Ink)
        .Inset(5, 5, 5, 29, hue.Shade)
        .Clip(5, 5, 126, 58, 29).Inset(5, 13, -3, 29, hue.Face).End()
        .ToSprite();

    /// <summary>The raised tab of the page that is showing; it runs off the bottom of the screen.</summary>
    public static Sprite Tab(Hue hue, Vector2 size)
    {
        // The boxes run 60 past the bottom, more than the radius, so the clip at size.Y cuts them
        // square before they curve in.
        const float Radius = 44, Below = -60;
        var art = new Sketch(size.X, size.Y);
        return art.Clip(-Bleed, -Bleed, size.X + 2 * Bleed, size.Y + Bleed, 0)
            .Inset(0, 0, Below, Radius, Palette.Ink)
            .Inset(Ink, Ink, Below, Radius - Ink, hue.Lit(0.6f))
            .Inset(Ink, Ink + 6, Below, Radius - Ink, art.Fade(hue.Lit(0.16f), hue.Face, hue.Shade, hue.Shade))
            .Inset(16, 18, size.Y * 0.58f, 28, White(0.14f))
            .Disc(size.X / 2, size.Y * 0.36f, size.X * 0.42f, art.Radial(White(0.3f), White(0)))
            .End()
            .ToSprite();
    }

    /// <summary>The strip along the bottom of a page that holds its tabs or buttons.</summary>
    public static Sprite Shelf(float height)
    {
        // Only the sides are kept, so the height must be the real one.
        var art = new Sketch(Stretch * 4, height);
        return art.Inset(-Bleed, 0, 0, 0, Palette.Ink)
            .Inset(-Bleed, Ink, 0, 0, Color.Hex(0x6458B8))
            .Inset(-Bleed, Ink + 6, -Bleed, 0, art.Fade(Palette.Panel, Palette.PanelDark))
            .ToSprite(Stretch);
    }
}
