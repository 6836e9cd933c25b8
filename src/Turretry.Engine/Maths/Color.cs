/*
 * Converts colours between float channels, hex text and hue-saturation-value, and blends them
 * without changing the operands. Channels are not clamped on construction, so a result of
 * LerpUnclamped can lie outside 0 to 1; ToByte, which ToHex uses for each channel, brings them
 * back into range. ToHex output can be read again by TryParse, at 8 bits a channel.
 */
using System.Globalization;

namespace Turretry.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Callers get opaque black on failure, even when a bad digit turns up after some channels
        // were read.
        color = Black;
        if (text.StartsWith('#')) text = text[1..];
        if (text.Length is not (3 or 4 or 6 or 8)) return false;

        int digits = text.Length > 4 ? 2 : 1;
        // Alpha starts at 1 for the forms without it. One digit is divided by 15, so "8" gives
        // 8/15, the same as "88" with 136/255.
        Span<float> channels = [0, 0, 0, 1];
        for (int i = 0; i * digits < text.Length; i++)
        {
            if (!int.TryParse(text.Slice(i * digits, digits), NumberStyles.AllowHexSpecifier, null, out int value)) return false;
            channels[i] = value / (digits == 2 ? 255f : 15f);
        }
        color = new Color(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    /// <summary>RRGGBBAA in upper case.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>Hue, saturation and value from 0 to 1; the hue wraps.</summary>
    public static Color FromHsv(float hue, float saturation, float value, float alpha = 1f)
    {
        float sector = Maths.Repeat(hue, 1f) * 6f;
        return new Color(Channel(5), Channel(3), Channel(1), alpha);

        float Channel(float offset)
        {
            // Hue 1/3 makes sector 2: red and blue get k = 1 and 3, losing the full value *
            // saturation, while green gets k = 5, clamps to 0 and keeps value.
            float k = (offset + sector) % 6f;
            return value - value * saturation * Maths.Clamp01(MathF.Min(k, 4f - k));
        }
    }

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        float max = MathF.Max(R, MathF.Max(G, B));
        float spread = max - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue, and leaving here avoids dividing by zero.
        if (spread <= 0f) return (0f, 0f, max);
        // Negative when red leads and blue exceeds green; Repeat then wraps it, so -1 becomes hue
        // 5/6.
        float sector = max == R ? (G - B) / spread : max == G ? 2f + (B - R) / spread : 4f + (R - G) / spread;
        return (Maths.Repeat(sector / 6f, 1f), spread / max, max);
    }

    public Color WithAlpha(float alpha) => new(R, G, B, alpha);

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    public static Color LerpUnclamped(Color from, Color to, float t) => new(
        from.R + (to.R - from.R) * t, from.G + (to.G - from.G) * t, from.B + (to.B - from.B) * t, from.A + (to.A - from.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Adding 0.5 rounds to nearest, since the cast truncates: 0.5 gives 128.
    /// </summary>
    public static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255f + 0.5f);
}
