namespace Turretry;

public static partial class Kit
{
    /// <summary>An opaque ground for a whole page, like the lobby's: checker, glow, drifting cubes and vignette.</summary>
    public static SceneObject Backdrop(Color color) => Ground(color,
        Group("Checker").With(new Checker()),
        Tinted(Shapes.Glow, Color.White.WithAlpha(0.17f)).Centred(0, -80, 1700, 2100),
        Cubes(14));

    /// <summary>An opaque ground for a whole page, with rays turning about a point so far from the top.</summary>
    public static SceneObject RaysBackdrop(Color color, float centreY = 900f) => Ground(color,
        Glow(Color.Lerp(color, Palette.Purple.Face, 0.6f).WithAlpha(0.6f), 1900).CentreAt(540, centreY),
        Rays(Color.Lerp(color, Color.White, 0.55f).WithAlpha(0.42f), 2800).CentreAt(540, centreY),
        Sparkles(9).Filling(40));

    /// <summary>Calms the lobby's ground, whose colour follows the level, behind a page full of bright cards.</summary>
    public static SceneObject Shade() => Box(Palette.Night.WithAlpha(0.62f)).Named("Shade").Filling();

    public static SceneObject Rays(Color color, float diameter = 900f) =>
        SceneObject.Ui("Rays").Sized(diameter, diameter).With(new RayFan { Color = color });

    /// <summary>A round, soft light.</summary>
    public static SceneObject Glow(Color color, float diameter = 400f) =>
        SceneObject.Ui("Glow").Sized(diameter, diameter).With(new Image { Sprite = Shapes.Glow, Color = color, Additive = true });

    /// <summary>What stands behind a prize: rays, a glow and sparkles.</summary>
    public static SceneObject Shine(float diameter = 900f, Color? color = null) =>
        SceneObject.Ui("Shine").Sized(diameter, diameter).Holding(
            Glow(Palette.Purple.Face.WithAlpha(0.45f)).Filling(),
            Rays((color ?? Palette.Sunlight).WithAlpha(0.75f)).Filling(),
            Glow((color ?? Palette.Sunlight).WithAlpha(0.6f)).Filling(diameter * 0.2f),
            Sparkles(7).Filling(diameter * 0.2f));

    /// <summary>One star that twinkles where it is put.</summary>
    public static SceneObject Sparkle(float size = 48f) => Picture(Shapes.Sparkle, size).Named("Sparkle").Pulsing(0.55f, 1.5f);

    /// <summary>Stars that twinkle here and there over the rectangle.</summary>
    public static SceneObject Sparkles(int count = 6) =>
        Group("Sparkles").With(new Scatter { Sprite = Shapes.Sparkle, Count = count });

    public static SceneObject Cubes(int count = 6) => Group("Cubes").With(new Scatter
    {
        Sprite = Shapes.Cube, Count = count, Size = new Vector2(36, 92), Seconds = 9f, Drift = 160f,
        Color = Color.White.WithAlpha(0.22f),
    });

    /// <summary>A shower over the whole screen; leave it in the middle of the page.</summary>
    public static SceneObject Confetti(out ParticleSystem confetti, bool onShow = false) =>
        Particles("PageConfetti", out confetti, onShow);

    /// <summary>A ring and a spray of stars in the effect's tint, for a reveal or a claim.</summary>
    public static SceneObject Burst(out ParticleSystem burst, bool onShow = false) => Particles("PageBurst", out burst, onShow);

    /// <summary>An effect of content/effects, drawn in its place among the page's pieces.</summary>
    public static SceneObject Particles(string effect, out ParticleSystem system, bool onShow = false) =>
        SceneObject.Ui(effect).OutOfLayout().With(new ParticleSystem(effect) { PlayOnEnable = onShow }, out system)
            .With(new ParticleGraphic());

    /// <summary>A hand that taps, again and again, at the object's centre.</summary>
    public static SceneObject TappingHand()
    {
        SceneObject root = Hand(out SceneObject hand, out SceneObject ripple);
        return root.Playing(new AnimationClip("Tap", loops: true)
            .Move(hand, new Vector2(26, -40), Vector2.Zero, 0.35f, Ease.InQuad)
            .Move(hand, null, new Vector2(26, -40), 0.45f, Ease.OutQuad, delay: 0.55f)
            .Scale(ripple, 0.2f, 1.5f, 0.6f, delay: 0.35f)
            .Fade(ripple, 0f, 0f, 0f).Fade(ripple, 1f, 0f, 0.6f, delay: 0.35f));
    }

    /// <summary>A hand that presses at the object's centre, drags so far (y down), lets go and starts over.</summary>
    public static SceneObject DraggingHand(float x, float y)
    {
        SceneObject root = Hand(out SceneObject hand, out SceneObject ripple);
        return root.Playing(new AnimationClip("Drag", loops: true)
            .Fade(hand, 0f, 1f, 0.2f).Fade(hand, 1f, 0f, 0.25f, delay: 1.5f)
            .Scale(hand, 1.2f, 1f, 0.3f).Scale(hand, 1f, 1.2f, 0.25f, delay: 1.4f)
            .Move(hand, Vector2.Zero, new Vector2(x, -y), 0.85f, Ease.InOutSine, delay: 0.45f)
            .Scale(ripple, 0.2f, 1.5f, 0.6f, delay: 0.25f)
            .Fade(ripple, 0f, 0f, 0f).Fade(ripple, 1f, 0f, 0.6f, delay: 0.25f)
            .Lasting(2f));
    }

    /// <summary>A hand that sweeps so far to each side of the object's centre.</summary>
    public static SceneObject SweepingHand(float reach)
    {
        SceneObject root = Hand(out SceneObject hand, out SceneObject ripple);
        ripple.SetActive(false);
        return root.Playing(new AnimationClip("Sweep", loops: true)
            .Move(hand, new Vector2(-reach, 0), new Vector2(reach, 0), 0.9f, Ease.InOutSine)
            .Move(hand, null, new Vector2(-reach, 0), 0.9f, Ease.InOutSine, delay: 0.9f));
    }

    static SceneObject Hand(out SceneObject hand, out SceneObject ripple) => SceneObject.Ui("Hand").OutOfLayout().Holding(
        ripple = Picture(Shapes.Ring, 110),
        hand = Group("Fingertip", Picture(Icons.Hand).Centred(33, 62, 170, 170)));

    static SceneObject Ground(Color color, params IEnumerable<SceneObject> layers) =>
        Box(color).Named("Backdrop").Filling().Blocking().With(new RectMask())
            .Holding(layers).Holding(Tinted(Shapes.Vignette, Color.White.WithAlpha(0.55f)).Filling());
}
