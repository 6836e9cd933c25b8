namespace Turretry.Engine;

/// <summary>A bevelled box that stands on its object's x-y plane and rises toward the viewer.</summary>
public sealed class BoxRenderer : WorldRenderer, IColored
{
    readonly List<WorldRenderer> carried = [];

    public required BoxStyle Style { get; init; }
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Taken off every side in world units, so the gaps between boxes are alike whatever their scale.</summary>
    public float Inset { get; set; }

    public float Height { get; set; } = 1f;
    public Color Color { get; set; } = Color.White;

    /// <summary>Makes renderers that are not yet awake part of this box: they are painted on it, in the order given.</summary>
    public BoxRenderer Carrying(params ReadOnlySpan<WorldRenderer> renderers)
    {
        foreach (WorldRenderer renderer in renderers)
        {
            renderer.Carrier = this;
            carried.Add(renderer);
        }
        return this;
    }

    internal (Vector3 Foot, Vector2 Half, float Height) Measure()
    {
        ref readonly Matrix4x4 m = ref Transform.LocalToWorld;
        Vector2 scale = new(m.X.AsVector3().Length(), m.Y.AsVector3().Length());
        return (m.Translation, Size * scale * 0.5f, Height * MathF.Abs(m.M33));
    }

    protected internal override bool IsSeenFrom(in Projection view)
    {
        (Vector3 foot, Vector2 half, float height) = Measure();
        return view.Sees(foot, half.X + half.Y + height * 0.5f);
    }

    protected internal override void Draw(WorldPainter painter)
    {
        (Vector3 foot, Vector2 half, float height) = Measure();
        if (half.X <= Inset || half.Y <= Inset) return;

        ref readonly Matrix4x4 m = ref Transform.LocalToWorld;
        painter.Box(Style, foot, half - new Vector2(Inset), Vector2.Normalize(new Vector2(m.M11, m.M12)), height, Color);
        foreach (WorldRenderer renderer in carried)
            if (renderer.IsActiveAndEnabled && renderer.HasPicture) renderer.Draw(painter);
    }
}
