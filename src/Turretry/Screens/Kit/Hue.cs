using System.Text.Json.Serialization;

namespace Turretry;

/// <summary>One of the kit's colours: the lit face of a piece, the shade that it fades toward, and its lip.</summary>
[JsonConverter(typeof(HueConverter))]
public readonly record struct Hue(Color Face, Color Shade, Color Lip)
{
    public Hue(uint face, uint shade) : this(Color.Hex(face), Color.Hex(shade), Color.Hex(shade)) { }

    /// <summary>The face, a share of the way toward the shade.</summary>
    public Color Shaded(float share) => Color.Lerp(Face, Shade, share);

    /// <summary>The face, a share of the way toward white.</summary>
    public Color Lit(float share) => Color.Lerp(Face, Color.White, share);

    /// <summary>The shade, a share of the way toward ink.</summary>
    public Color Deep(float share) => Color.Lerp(Shade, Palette.Ink, share);
}
