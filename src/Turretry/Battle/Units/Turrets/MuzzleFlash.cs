/*
 * Draws a short glow and sparkle above or below its object. Flash only sets an end time and a
 * side; HasPicture holds until Time.Now reaches that time, and Draw shrinks both pictures by the
 * time left.
 */
namespace Turretry;

/// <summary>The glint at the tile's edge as a gun fires.</summary>
public sealed class MuzzleFlash(Color color, float size) : WorldRenderer
{
    const float Seconds = 0.14f;
    const float ToMuzzle = 0.36f;

    static readonly Sprite Glow = Sprite.Named("fx/Glow");
    static readonly Sprite Glint = Sprite.Named("fx/Sparkle");

    double goneAt;
    float side;

    protected override bool HasPicture => Time.Now < goneAt;

    public void Flash(bool downward)
    {
        // With eye protection on, goneAt stays in the past and nothing is drawn.
        if (!PlayerSetting.Instance.isProtectEye) (goneAt, side) = (Time.Now + Seconds, downward ? -1.2f : 1f);
    }

    protected override void Draw(WorldPainter painter)
    {
        // The square root delays the shrinking: at half time the flash still has 71% of its size.
        float reach = size / 2f * MathF.Sqrt((float)(goneAt - Time.Now) / Seconds);
        Vector3 place = Transform.Position + new Vector3(0f, side * ToMuzzle, 0f);
        Vector2 right = new(reach, 0f), up = new(0f, reach);
        painter.Billboard(Glow, place, right * 1.7f, up * 1.7f, color.WithAlpha(0.8f), additive: true);
        painter.Billboard(Glint, place, right, up, Color.White);
    }
}
