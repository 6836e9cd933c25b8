/*
 * Answers both Find methods with the same region of a 1 by 1 texture, whatever the art, glyph or
 * size. Platform uses it unless given another atlas.
 */
namespace Turretry.Engine;

/// <summary>Bakes nothing: every picture is the whole of one texture.</summary>
public sealed class BlankAtlas : Texture, IAtlas
{
    public override int Width => 1;
    public override int Height => 1;
    public float PixelScale => 1f;
    public AtlasRegion White => new(this, Vector2.Zero, Vector2.Zero);

    AtlasRegion Whole => new(this, Vector2.UnitY, Vector2.UnitX);

    public void BeginFrame() { }

    public AtlasRegion Find(SpriteArt art, Vector2 drawnSize) => Whole;

    public AtlasRegion Find(in GlyphShape glyph, float drawnSize) => Whole;
}
