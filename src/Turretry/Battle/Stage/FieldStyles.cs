namespace Turretry;

/// <summary>How solid things on the field are lit. Shade keeps red and loses green, so warm colours stay rich.</summary>
public static class FieldStyles
{
    public static readonly Color Ink = Color.Hex(0x1B1740);

    public static readonly BoxStyle Block = new()
    {
        Face = Sprite.Named("field/BlockFace"),
        Gloss = Sprite.Named("field/BlockGloss"),
        Edge = Sprite.Named("field/Edge"),
        Ink = Ink,
        InkWidth = 0.064f,
        FrontLight = new Vector3(0.86f, 0.64f, 0.78f),
        SideLight = new Vector3(0.7f, 0.47f, 0.66f),
    };

    /// <summary>Stays golden even when it flashes white.</summary>
    public static readonly BoxStyle Gold = Block with
    {
        TopLight = new Vector3(1f, 0.98f, 0.6f),
        FrontLight = new Vector3(1f, 0.74f, 0.25f),
        SideLight = new Vector3(0.92f, 0.56f, 0.2f),
    };

    public static readonly BoxStyle Scenery = Block with
    {
        Gloss = null,
        Face = Sprite.Named("field/PropFace"),
        InkWidth = 0.056f,
        FrontLight = new Vector3(0.78f, 0.68f, 0.84f),
        SideLight = new Vector3(0.6f, 0.5f, 0.72f),
    };

    /// <summary>The opaque colour seen where <paramref name="paint"/> covers <paramref name="scene"/> by its alpha.</summary>
    public static Color Over(Color scene, Color paint) => Color.Lerp(scene, paint, paint.A).WithAlpha(1f);
}

/// <summary>Sorting orders on the field. The board lies from -50, units from 10, bullets from 40 and effects at 50.</summary>
public static class FieldOrder
{
    public const int Stage = -100;
    public const int UnderBlocks = -1;
    public const int Blocks = 0;
    public const int OverBlocks = 1;
    public const int FlyingBlocks = 2;
    public const int Coins = 60;
}
