namespace Tamberlo;

public enum GradientMode { Global, Local }

public enum GradientDir { Vertical, Horizontal, DiagonalLeftToRight, DiagonalRightToLeft }

/// <summary>Multiplies its graphic by a two-colour gradient: over the whole of it, or over each quad.</summary>
public sealed class Gradient : MeshModifier
{
    // The share of the first colour at a quad's corners, in the order drawn: bottom left, top left, top right, bottom right.
    static readonly float[][] CornerShares = [[0f, 1f, 1f, 0f], [1f, 1f, 0f, 0f], [0.5f, 1f, 0.5f, 0f], [0f, 0.5f, 1f, 0.5f]];

    public GradientMode GradientMode { get; set; }
    public GradientDir GradientDir { get; set; }

    /// <summary>Off, only vertices in the graphic's own colour change, which spares coloured spans of text.</summary>
    public bool OverwriteAllColor { get; set; }

    /// <summary>At the top, at the left, or in the first corner.</summary>
    public Color Vertex1 { get; set; } = Color.White;

    public Color Vertex2 { get; set; } = Color.Black;

    Graphic targetGraphic => field ??= Owner.Require<Graphic>();

    /// <summary>Graphics are drawn afresh each frame, so every change shows by itself.</summary>
    public void Refresh() { }

    public override void Modify(Span<Vertex> vertices)
    {
        if (GradientMode == GradientMode.Global) ShadeWhole(vertices);
        else if (Enum.IsDefined(GradientDir)) ShadeQuads(vertices);
    }

    void ShadeWhole(Span<Vertex> vertices)
    {
        if (GradientDir is GradientDir.DiagonalLeftToRight or GradientDir.DiagonalRightToLeft) GradientDir = GradientDir.Vertical;
        Vector2 towardFirst = GradientDir == GradientDir.Vertical ? Vector2.UnitY : -Vector2.UnitX;

        (float least, float most) = (float.MaxValue, float.MinValue);
        foreach (Vertex vertex in vertices)
        {
            float along = Vector2.Dot(vertex.Position, towardFirst);
            (least, most) = (MathF.Min(least, along), MathF.Max(most, along));
        }

        foreach (ref Vertex vertex in vertices)
            if (OverwriteAllColor || SelectablePalette.IsSame(vertex.Color, Paint.Of(targetGraphic.Color)))
                Shade(ref vertex, Maths.InverseLerp(least, most, Vector2.Dot(vertex.Position, towardFirst)));
    }

    void ShadeQuads(Span<Vertex> vertices)
    {
        for (int i = 0; i < vertices.Length; i++)
            if (OverwriteAllColor || CompareCarefully(vertices[i].Color, Paint.Of(targetGraphic.Color)))
                Shade(ref vertices[i], CornerShares[(int)GradientDir][i % 4]);
    }

    void Shade(ref Vertex vertex, float share) => vertex.Color *= Paint.Of(Color.Lerp(Vertex2, Vertex1, share)).Value;

    static bool CompareCarefully(Vector4 a, Vector4 b) => Vector4.LessThanAll(Vector4.Abs(a - b), new Vector4(0.003f));
}
