using System.Text;
using static System.FormattableString;

namespace Turretry;

/// <summary>
/// Writes the SVG of one piece, back to front; x runs right and y down from the piece's top left corner.
/// The bleed is spare room all round, for shadows and glows.
/// </summary>
public sealed class Sketch(float width, float height, float bleed = KitArt.Bleed)
{
    readonly StringBuilder definitions = new();
    readonly StringBuilder body = new();
    int lastId;

    /// <summary>A colour or a gradient.</summary>
    public readonly record struct Brush(string Value, float Opacity = 1f)
    {
        public static implicit operator Brush(Color color) => new(Rgb(color), color.A);
    }

    public float Width => width;
    public float Height => height;

    /// <summary>From the top of a shape to its bottom.</summary>
    public Brush Fade(params Color[] colors) => Gradient("linearGradient", "x2='0' y2='1'", colors);

    /// <summary>From the middle of a shape to its edge.</summary>
    public Brush Radial(params Color[] colors) => Gradient("radialGradient", "", colors);

    public Brush Radial(float x, float y, float radius, params Color[] colors) =>
        Gradient("radialGradient", Invariant($"gradientUnits='userSpaceOnUse' cx='{x}' cy='{y}' r='{radius}'"), colors);

    public Sketch Box(float x, float y, float w, float h, float radius, Brush brush) =>
        Add($"<rect {Bounds(x, y, w, h, radius)} {Fill(brush)}/>");

    /// <summary>A box of the whole piece, less an inset on each side.</summary>
    public Sketch Inset(float side, float top, float bottom, float radius, Brush brush) =>
        Box(side, top, width - 2 * side, height - top - bottom, radius, brush);

    public Sketch Outline(float x, float y, float w, float h, float radius, Brush brush, float thickness) =>
        Add($"<rect {Bounds(x, y, w, h, radius)} fill='none' {Stroke(brush, thickness)}/>");

    public Sketch Disc(float x, float y, float radius, Brush brush) => Oval(x, y, radius, radius, 0, brush);

    public Sketch Oval(float x, float y, float rx, float ry, float degrees, Brush brush) =>
        Add($"<ellipse rx='{rx}' ry='{ry}' transform='translate({x} {y}) rotate({degrees})' {Fill(brush)}/>");

    public Sketch Shape(FormattableString path, Brush brush) => Add($"<path d='{Invariant(path)}' {Fill(brush)}/>");

    public Sketch Line(FormattableString path, Brush brush, float thickness) =>
        Add($"<path d='{Invariant(path)}' fill='none' {Stroke(brush, thickness)}/>");

    /// <summary>A shape with the ink line round it.</summary>
    public Sketch Inked(FormattableString path, Brush brush, float ink = KitArt.Ink) =>
        Shape(path, brush).Line(path, Palette.Ink, ink);

    /// <summary>Cuts what follows, up to <see cref="End"/>, to a box.</summary>
    public Sketch Clip(float x, float y, float w, float h, float radius)
    {
        definitions.Append($"<clipPath id='d{++lastId}'><rect {Bounds(x, y, w, h, radius)}/></clipPath>");
        return Add($"<g clip-path='url(#d{lastId})'>");
    }

    /// <summary>Blurs what follows, up to <see cref="End"/>.</summary>
    public Sketch Blur(float spread)
    {
        definitions.Append(Invariant(
            $"<filter id='d{++lastId}' x='-1' y='-1' width='3' height='3'><feGaussianBlur stdDeviation='{spread}'/></filter>"));
        return Add($"<g filter='url(#d{lastId})'>");
    }

    public Sketch End() => Add($"</g>");

    /// <summary>The path of a star whose points alternate between two radii, the first one upright.</summary>
    public static FormattableString Star(float x, float y, float outer, float inner, int points)
    {
        IEnumerable<string> corners = Enumerable.Range(0, points * 2).Select(i =>
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.PI / points);
            float radius = i % 2 == 0 ? outer : inner;
            return Invariant($"{x + sin * radius:0.##} {y - cos * radius:0.##}");
        });
        return $"M{string.Join('L', corners)}Z";
    }

    /// <summary>A picture whose middle stretches, leaving this much of each side as it is; 0 stretches that axis whole.</summary>
    public Sprite ToSprite(float keepSides = 0f, float keepTopAndBottom = 0f)
    {
        float x = keepSides > 0 ? keepSides + bleed : 0, y = keepTopAndBottom > 0 ? keepTopAndBottom + bleed : 0;
        return Finish(new SliceBorder(x, y, x, y), soft: false);
    }

    /// <summary>A picture without edges, which may be drawn far larger than it is.</summary>
    public Sprite ToSoftSprite() => Finish(default, soft: true);

    Sprite Finish(SliceBorder border, bool soft)
    {
        string content = Invariant($"<defs>{definitions}</defs><g transform='translate({bleed} {bleed})'>{body}</g>");
        return Sprite.FromSvg(SvgText.Document(width + 2 * bleed, height + 2 * bleed, content, border, soft));
    }

    Sketch Add(FormattableString element)
    {
        body.Append(Invariant(element));
        return this;
    }

    Brush Gradient(string kind, string geometry, Color[] colors)
    {
        definitions.Append($"<{kind} id='d{++lastId}' {geometry}>");
        foreach ((int i, Color color) in colors.Index())
            definitions.Append(Invariant(
                $"<stop offset='{i / (colors.Length - 1f)}' stop-color='{Rgb(color)}' stop-opacity='{color.A}'/>"));
        definitions.Append($"</{kind}>");
        return new Brush($"url(#d{lastId})");
    }

    static string Rgb(Color color) => "#" + color.ToHex()[..6];

    static string Fill(Brush brush) => Invariant($"fill='{brush.Value}' fill-opacity='{brush.Opacity}'");

    static string Stroke(Brush brush, float thickness) => Invariant(
        $"stroke='{brush.Value}' stroke-opacity='{brush.Opacity}' stroke-width='{thickness}'") +
        " stroke-linejoin='round' stroke-linecap='round'";

    static string Bounds(float x, float y, float w, float h, float radius)
    {
        (w, h) = (MathF.Max(w, 0), MathF.Max(h, 0));
        return Invariant($"x='{x}' y='{y}' width='{w}' height='{h}' rx='{Math.Clamp(radius, 0, MathF.Min(w, h) / 2)}'");
    }
}
