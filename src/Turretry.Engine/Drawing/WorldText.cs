namespace Turretry.Engine;

/// <summary>One line of text on its object's x-y plane, centred on the object.</summary>
public sealed class WorldText : WorldRenderer, IColored, ITextHolder
{
    /// <summary>White with an ink outline and drop. Its size only sets the proportions.</summary>
    public static readonly TextStyle DefaultStyle = new()
    {
        Font = "LilitaOne",
        Size = 56f,
        Outline = 5.5f,
        Drop = 4f,
        OutlineColor = Color.Hex(0x1B1740),
        Tracking = 0.018f,
    };

    readonly TextLayout layout = new() { Style = DefaultStyle };

    public TextStyle Style
    {
        get => layout.Style;
        set => layout.Style = value;
    }

    public string Text
    {
        get => layout.Text;
        set => layout.Text = value;
    }

    /// <summary>The font size in the object's own units.</summary>
    public float Size { get; set; } = 0.5f;

    /// <summary>A longer line is shrunk to this width, in the object's own units.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public Color Color { get; set; } = Color.White;

    /// <summary>For numbers that change often: makes no string.</summary>
    public void SetText(ReadOnlySpan<char> text) => layout.SetText(text);

    protected internal override bool IsSeenFrom(in Projection view) =>
        view.Sees(Transform.Position, Size * 4f * Transform.LocalToWorld.X.AsVector3().Length());

    protected internal override void Draw(WorldPainter painter)
    {
        float scale = MathF.Min(Size / Style.Size, MaxWidth / MathF.Max(layout.Bounds.Width, 1f));
        ref readonly Matrix4x4 m = ref Transform.LocalToWorld;
        Vector2 at = painter.View.ToCanvas(m.Translation);

        // Foreshortened text is hard to read, so the line keeps its proportions and takes only its slant from the ground.
        Vector3 worldRight = m.X.AsVector3(), worldUp = m.Y.AsVector3();
        Vector2 right = painter.View.ToCanvas(m.Translation + worldRight * 0.1f) - at;
        Vector2 up = painter.View.ToCanvas(m.Translation + worldUp * 0.1f) - at;
        if (right == Vector2.Zero || up == Vector2.Zero) return;
        float units = scale * painter.View.ScaleAt(m.Translation);
        right = Vector2.Normalize(right) * (worldRight.Length() * units);
        up = Vector2.Normalize(up) * (worldUp.Length() * units);
        layout.Draw(painter.List, new Matrix3x2(right.X, right.Y, up.X, up.Y, at.X, at.Y), Color, Color.White);
    }
}
