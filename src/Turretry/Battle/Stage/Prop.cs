/*
 * Turns a prop kind into one concrete thing and draws it. The constructor makes all random
 * choices, so drawing depends only on those, the place, the scene colour and the time. A prop may
 * carry another on top, built and drawn by recursion, so a whole stack shares one foot and one
 * visibility test.
 */
namespace Turretry;

/// <summary>One thing in the scenery, with everything that its kind leaves to chance decided.</summary>
public sealed class Prop
{
    readonly PropKind kind;
    readonly float size, height, angle, phase;
    readonly Color color;
    readonly Vector2[] outline;
    readonly Prop? top;

    public Prop(PropKind kind, RandomSource random, float scale = 1f, float turned = 0f)
    {
        // The order of the draws from random is part of the result: adding, dropping or moving one
        // changes all that follow for the same seed.
        this.kind = kind;
        size = random.Range(kind.size.X, kind.size.Y) * scale;
        height = kind.IsSolid ? random.Range(kind.height.X, kind.height.Y) : 0f;
        angle = turned + random.Range(-kind.turn, kind.turn);
        phase = random.Range(0f, MathF.Tau);
        color = kind.colors[random.Range(0, kind.colors.Length)];
        outline = new Vector2[kind.shape == PropShape.Prism ? kind.sides : 0];
        for (int i = 0; i < outline.Length; i++)
        {
            // The half step turns a flat side toward -90 degrees: four sides with no roughness and
            // angle 0 put the corners at -45, 45, 135 and 225.
            float corner = i + 0.5f + random.Range(-kind.rough, kind.rough);
            outline[i] = Vector2Extension.FromAngle(angle - 90f + corner * 360f / kind.sides) * (size / 2f);
        }
        // The top's scale is this size times the taper, so its own size range is a share of that
        // width. On a box it also takes over the angle, to sit nearly square with it. The
        // recursion ends at a kind without a top.
        if (kind.top is { } above) top = new Prop(above, random, size * kind.taper, kind.shape == PropShape.Box ? angle : 0f);
    }

    /// <summary>Within its tile.</summary>
    public Vector2 Place { get; set; }

    public float Size => size;

    /// <summary>Lies under everything that stands.</summary>
    public bool IsMark => kind.shape == PropShape.Flat;

    /// <summary>How far from its place it may show.</summary>
    public float Reach => size * MathF.Max(kind.length, 1f) + height * 0.5f;

    public void Draw(WorldPainter painter, Vector3 tile, Color scene, float time)
    {
        Vector3 foot = tile + Place.WithZ(0f);
        // Asked only for the lowest prop; those above are drawn through DrawAt without a test of
        // their own.
        if (painter.View.Sees(foot, Reach)) DrawAt(painter, foot, scene, time);
    }

    void DrawAt(WorldPainter painter, Vector3 foot, Color scene, float time)
    {
        Vector2 right = Vector2Extension.FromAngle(angle + kind.spin * time);
        // Pulse is the share of alpha lost at the deepest point: 0.4 swings between 60% and 100%.
        // Boxes and prisms don't use this tint, as they are painted opaque over the scene colour.
        Color tint = color.WithAlpha(color.A * (1f - kind.pulse * (0.5f + 0.5f * MathF.Sin(time * 2.4f + phase))));
        // A sprite keeps its picture's proportions; the kind's length counts only without one.
        Vector2 half = new Vector2(size, size * (kind.sprite is { } art ? art.Size.Y / art.Size.X : kind.length)) / 2f;
        switch (kind.shape)
        {
            case PropShape.Box:
                painter.Box(FieldStyles.Scenery, foot, half, right, height, FieldStyles.Over(scene, color));
                break;
            case PropShape.Prism:
                painter.Prism(FieldStyles.Scenery, foot, outline, kind.taper, height, FieldStyles.Over(scene, color));
                break;
            case PropShape.Standing:
                // The absolute sine makes bounces that never go below the resting height.
                float lift = half.Y * 0.8f + kind.hop * MathF.Abs(MathF.Sin(time * 4.5f + phase));
                painter.Billboard(kind.sprite!, foot + painter.View.Up * lift, new Vector2(half.X, 0f), new Vector2(0f, half.Y),
                    tint, kind.additive);
                break;
            default:
                painter.Decal(kind.sprite!, foot, (right * half.X).WithZ(0f), new Vector3(-right.Y, right.X, 0f) * half.Y,
                    tint, kind.additive);
                break;
        }
        // Up is toward negative z, where the camera is, so the next prop starts on this one's
        // upper face.
        top?.DrawAt(painter, foot - new Vector3(0f, 0f, height), scene, time);
    }
}
