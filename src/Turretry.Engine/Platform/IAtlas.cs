namespace Turretry.Engine;

/// <summary>Turns art and glyphs into pixels, at the size at which they are about to be drawn.</summary>
public interface IAtlas
{
    /// <summary>Pixels to one canvas unit.</summary>
    float PixelScale { get; }

    /// <summary>A spot of plain white; every point of the region is the same spot.</summary>
    AtlasRegion White { get; }

    /// <summary>Regions handed out before this call may move.</summary>
    void BeginFrame();

    AtlasRegion Find(SpriteArt art, Vector2 drawnSize);

    /// <summary>The glyph in white, covering <see cref="GlyphShape.Box"/>, for a font size in canvas units.</summary>
    AtlasRegion Find(in GlyphShape glyph, float drawnSize);
}

public sealed partial class Platform
{
    public IAtlas Atlas { get; init; } = new BlankAtlas();
}
