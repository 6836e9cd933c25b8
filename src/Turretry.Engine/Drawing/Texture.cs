namespace Turretry.Engine;

/// <summary>Something that triangles can be covered with.</summary>
public abstract class Texture
{
    public abstract int Width { get; }
    public abstract int Height { get; }
}
