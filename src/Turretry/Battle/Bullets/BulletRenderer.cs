/*
 * Draws a bullet in flight and, for a moment after its end, the trail it leaves. The bullet drives
 * the state: Launch starts a flight, Turn notes a corner and Land freezes colour and place. Draw
 * then chooses by whether flying is set. The trail is rebuilt at each drawing from the last two
 * straight legs, so older corners are forgotten.
 */
namespace Turretry;

/// <summary>
/// Draws a bullet's trail, glow and body. Bullets fly straight, so the trail needs no work while none is drawn.
/// </summary>
public sealed class BulletRenderer : WorldRenderer
{
    /// <summary>Over the blocks but under the units, so that the rear ranks' fire does not hide the front rank.</summary>
    public const int Order = 8;

    const float RingSpacing = 1.7f;

    static readonly Sprite Glow = Sprite.Named("fx/Glow");
    static readonly Sprite Streak = Sprite.Named("fx/Trail");
    static readonly Sprite BeamRing = Sprite.Named("bullets/BeamRing");

    readonly BulletLook look;
    Bullet? flying;
    Color color;
    /// <summary>
    /// The current leg runs from legStart to the bullet, the one before it from previousLegStart to
    /// legStart.
    /// </summary>
    Vector3 legStart, previousLegStart, landing;
    /// <summary>
    /// Negative infinity keeps a renderer that was never launched without a picture.
    /// </summary>
    double goneAt = double.NegativeInfinity;
    float firstTurn;

    public BulletRenderer(BulletLook look) => (this.look, SortingOrder) = (look, Order);

    protected override bool HasPicture => flying is not null || Owner.World.Clock.Now < goneAt;

    public void Launch(Bullet bullet)
    {
        flying = bullet;
        // Equal points give the earlier leg no length, so the trail cannot reach back into a
        // former flight.
        legStart = previousLegStart = Transform.Position;
        // The hue follows the sideways part of the heading: straight up gives 0.4, an X of -0.4
        // gives 0.06 and an X of 0.4 gives 0.74.
        color = look.Rainbow ? Color.FromHsv(0.4f + bullet.Heading.X * 0.85f, 0.7f, 1f) : look.Color;
        firstTurn = look.Spin == 0f ? 0f : Rng.Cosmetic.Range(0f, 360f);
    }

    /// <summary>Puts a corner into the trail.</summary>
    public void Turn() => (previousLegStart, legStart) = (legStart, Transform.Position);

    public void Land()
    {
        // Keeps the opacity of the last moment in the colour's alpha, before flying is cleared, so
        // that the lingering trail fades on from there.
        color = color.WithAlpha(flying is null ? 0f : MathF.Max(Opacity(flying), 0f));
        (flying, landing, goneAt) = (null, Transform.Position, Time.Now + look.Linger);
    }

    protected override void Draw(WorldPainter painter)
    {
        if (flying is null)
        {
            // The bullet is parked by now, so the trail hangs at its landing place. With a Linger
            // of 0.08 and 0.02 seconds left, a quarter of the strength remains.
            DrawTrail(painter, landing, (float)(goneAt - Time.Now) / look.Linger * color.A);
            return;
        }

        Vector3 head = Transform.Position;
        float opacity = Opacity(flying);
        float age = flying.lifeTimeCounter / flying.lifeTime;
        // Half the drawn scale, as the billboards take half extents. Growth is quick at first:
        // with Grow from 1 to 2 and a scale of 1, half the lifetime eases to 0.75, which gives
        // 1.75 / 2 = 0.875.
        float half = MathF.Abs(Transform.LocalScale.X) * Maths.Lerp(look.Grow.X, look.Grow.Y, Ease.OutQuad.Evaluate(age)) / 2f;

        DrawTrail(painter, head, opacity);
        if (look.Glow > 0f)
        {
            float reach = look.Glow * half;
            painter.Billboard(Glow, head, new Vector2(reach, 0f), new Vector2(0f, reach), color.WithAlpha(0.8f * opacity), true);
        }

        // The heading is projected onto the canvas first, because a direction on the field can
        // look different in the view.
        Vector2 nose = look.Spin != 0f
            ? Vector2Extension.FromAngle(firstTurn + look.Spin * flying.lifeTimeCounter)
            : Vector2.Normalize(painter.View.ToCanvas(head + flying.Heading.WithZ(0f)) - painter.View.ToCanvas(head));
        Vector2 size = look.Size * half;
        Color tint = (look.Rainbow ? Color.Lerp(color, Color.White, 0.5f) : Color.White).WithAlpha(opacity);
        painter.Billboard(look.Sprite!, head, new Vector2(nose.Y, -nose.X) * size.X, nose * size.Y, tint);
    }

    /// <summary>
    /// With a Fade of 0.25 the bullet is opaque for three quarters of its life; at nine tenths it
    /// has 0.1 / 0.25 = 0.4.
    /// </summary>
    float Opacity(Bullet bullet) =>
        look.Fade > 0f ? Maths.Clamp01((1f - bullet.lifeTimeCounter / bullet.lifeTime) / look.Fade) : 1f;

    void DrawTrail(WorldPainter painter, Vector3 head, float strength)
    {
        if (look.Trail.X <= 0f || strength <= 0f) return;
        if (look.Beam)
        {
            DrawBeam(painter, head, strength);
            return;
        }

        // A trail reaches back no further than the muzzle, and tapers to nothing however short that leaves it.
        float leg = Vector3.Distance(head, legStart), earlier = Vector3.Distance(legStart, previousLegStart);
        float length = MathF.Min(look.Trail.X, leg + earlier);
        if (length < 0.01f) return;
        // What is left of the trail at the corner. For a trail of 4, a leg of 1 and an earlier leg
        // of 5, this is 0.75, and the second stretch covers (4 - 1) / 5 = 0.6 of the earlier leg.
        // A current leg longer than the trail gives 0 and a single stretch.
        float atCorner = MathF.Max(1f - leg / length, 0f);
        if (leg > 0f)
            DrawStretch(painter, head, 1f, Vector3.Lerp(head, legStart, MathF.Min(length / leg, 1f)), atCorner, strength);
        if (atCorner > 0f && earlier > 0f)
            DrawStretch(painter, legStart, atCorner, Vector3.Lerp(legStart, previousLegStart, (length - leg) / earlier), 0f,
                strength);
    }

    void DrawStretch(WorldPainter painter, Vector3 from, float fromLife, Vector3 to, float toLife, float strength)
    {
        Vector2 start = painter.View.ToCanvas(from), end = painter.View.ToCanvas(to), way = end - start;
        // A stretch this short has no usable direction: normalizing a zero vector would give NaN.
        if (way.LengthSquared() < 1f) return;
        Vector2 side = Vector2.Normalize(new Vector2(-way.Y, way.X)) * (look.Trail.Y / 2f * painter.View.ScaleAt(from));
        painter.Band(Streak, start, side * Maths.Lerp(0.4f, 1f, fromLife), color.WithAlpha(0.85f * fromLife * strength),
            end, side * Maths.Lerp(0.4f, 1f, toLife), color.WithAlpha(0.85f * toLife * strength));
    }

    void DrawBeam(WorldPainter painter, Vector3 head, float strength)
    {
        // The beam thins as its strength falls, while the rings below widen from 1.1 to 2.3 times
        // the trail's width.
        float width = look.Trail.Y * strength;
        painter.Line(Glow, legStart, head, width * 3.2f, color.WithAlpha(0.55f * strength), additive: true);
        painter.Line(Streak, legStart, head, width, color.WithAlpha(MathF.Min(2f * strength, 1f)));
        painter.Line(Streak, legStart, head, width * 0.45f, Color.White.WithAlpha(MathF.Min(3f * strength, 1f)));

        float length = Vector3.Distance(legStart, head), reach = look.Trail.Y * (2.3f - 1.2f * strength);
        // Starts one spacing from the leg's start: a beam of length 5 has rings at 1.7 and 3.4.
        for (float along = RingSpacing; along < length; along += RingSpacing)
            painter.Billboard(BeamRing, Vector3.Lerp(legStart, head, along / length), new Vector2(reach, 0f),
                new Vector2(0f, reach * 0.34f), Color.White.WithAlpha(0.8f * strength));
    }
}
