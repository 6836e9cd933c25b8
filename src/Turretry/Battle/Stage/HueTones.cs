namespace Turretry;

/// <summary>Hand-picked colours for computed hues: taken as they come, yellows are muddy and greens glare.</summary>
/// <param name="colors">Spread evenly round the hue circle, starting at red.</param>
public sealed record HueTones(Color[] colors)
{
    public Color At(float hue)
    {
        float place = hue * colors.Length;
        int index = (int)place;
        return Color.Lerp(colors[index % colors.Length], colors[(index + 1) % colors.Length], place - index);
    }

    public void Check(ContentErrors errors) => errors.Require(colors.Length > 0, "tones", "needs a colour");
}
