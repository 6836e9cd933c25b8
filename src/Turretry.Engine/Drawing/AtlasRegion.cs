namespace Turretry.Engine;

/// <summary>Where a baked picture lies. It holds for the current frame only: ask again in the next.</summary>
public readonly record struct AtlasRegion(Texture Texture, Vector2 BottomLeft, Vector2 TopRight)
{
    /// <summary>The texture position of a point of the picture: (0, 0) is its bottom left, (1, 1) its top right.</summary>
    public Vector2 Uv(Vector2 point) => BottomLeft + (TopRight - BottomLeft) * point;

    public Vector2 Uv(float x, float y) => Uv(new Vector2(x, y));
}
