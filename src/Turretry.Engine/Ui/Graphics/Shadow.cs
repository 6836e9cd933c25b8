namespace Turretry.Engine;

/// <summary>Draws the graphic on its object once more beneath itself, tinted and moved.</summary>
public sealed class Shadow : Component, IColored
{
    public Color Color { get; set; } = Color.Black.WithAlpha(0.5f);
    public Vector2 Offset { get; set; } = new(0, -6);
}
