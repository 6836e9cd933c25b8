namespace Turretry;

/// <summary>Two blast doors that close over the screen between the lobby and a battle, and a seal that locks them.</summary>
public static class BattleCover
{
    const float Tilt = 9f;
    const float DoorWidth = 1500f, DoorHeight = 1160f;
    const float CloseSeconds = 0.3f;

    // The doors stay shut a moment after the page is told to leave, while the next page settles behind them.
    const float ShutSeconds = 0.2f;

    public static readonly Template<ViewElement> Template = new("BattleCover", () =>
    {
        SceneObject upper = Door(up: true), lower = Door(up: false), seal = Seal();
        Vector2 open = new(0f, DoorHeight);
        SceneObject cover = Kit.Group("Cover",
                Kit.Box(Color.Clear).Filling().Blocking(),
                SceneObject.Ui("Doors").Turned(Tilt).Holding(upper, lower),
                seal)
            .Transitions(
                enter => enter
                    .Move(upper, open, Vector2.Zero, CloseSeconds, Ease.InQuad)
                    .Move(lower, -open, Vector2.Zero, CloseSeconds, Ease.InQuad)
                    .Scale(seal, 0f, 1f, 0.22f, Ease.OutBack, delay: CloseSeconds - 0.08f),
                leave => leave
                    .Scale(seal, null, 0f, 0.2f, Ease.InBack, delay: ShutSeconds - 0.14f)
                    .Move(upper, null, open, CloseSeconds, Ease.InOutQuad, ShutSeconds)
                    .Move(lower, null, -open, CloseSeconds, Ease.InOutQuad, ShutSeconds));

        // The page waits in scaled time; doors on another clock could still be open when it reports the screen covered.
        cover.Require<Animator>().InRealTime = false;
        return cover;
    });

    /// <summary>Built as the upper door; the lower one is the same, turned over.</summary>
    static SceneObject Door(bool up) => Kit.Box(Palette.Night).Named("Door")
        .Centred(0, up ? -DoorHeight / 2f : DoorHeight / 2f, DoorWidth, DoorHeight).Turned(up ? 0f : 180f)
        .Holding(Enumerable.Range(0, 6).Select(i => Plate().At(165 + i % 3 * 395, 130 + i / 3 * 450, 380, 435)))
        .Holding(Kit.Tinted(WarningStripe(), Color.White).At(0, DoorHeight - 109, DoorWidth, 110));

    static SceneObject Plate() => Kit.Panel().Holding(
        from x in (float[])[46, 334]
        from y in (float[])[50, 372]
        select Kit.Tinted(Shapes.Disc, Palette.Well).At(x - 12, y - 12, 24, 24));

    static Sprite WarningStripe()
    {
        var art = new Sketch(DoorWidth, 110, bleed: 0);
        art.Box(0, 0, DoorWidth, 110, 0, Palette.Ink)
            .Box(0, 7, DoorWidth, 22, 0, art.Fade(Palette.White.Face, Palette.Steel.Shade))
            .Box(0, 36, DoorWidth, 69, 0, art.Fade(Palette.Yellow.Face, Palette.Yellow.Shade));
        for (int x = -60; x < DoorWidth; x += 130) art.Shape($"M{x} 106l60 -71h62l-60 71z", Palette.Ink);
        return art.ToSprite();
    }

    static SceneObject Seal() => SceneObject.Ui("Seal").Holding(
        Kit.Glow(Palette.Sky.Face.WithAlpha(0.5f), 1000),
        Kit.Tinted(SealFace(), Color.White).Sized(460, 460),
        Kit.Picture(Icons.NavHome, 300).Centred(0, -8, 300, 300));

    static Sprite SealFace()
    {
        var art = new Sketch(460, 460, bleed: 0);
        art.Disc(230, 230, 228, Palette.Ink).Disc(230, 230, 219, art.Fade(Palette.White.Face, Palette.Steel.Shade));
        for (int i = 0; i < 8; i++)
            art.Disc(230 + 199 * MathF.Cos(i * MathF.Tau / 8), 230 + 199 * MathF.Sin(i * MathF.Tau / 8), 9,
                Palette.Ink.WithAlpha(0.6f));
        return art.Disc(230, 230, 180, Palette.Ink).Disc(230, 230, 172, art.Radial(Palette.Sky.Lit(0.3f), Palette.Blue.Shade))
            .ToSprite();
    }
}
