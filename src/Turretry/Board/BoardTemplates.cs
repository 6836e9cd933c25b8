/*
 * Builds the merge board and the gem generator that stands on it. Board stacks the frame, two
 * layers of cells, the unit formation, the ad box and the merge effect, then gives MergeController
 * the references to run them. Generator is passed on as a template, so the controller can make
 * generators when it needs them. Picture makes the plain sprites for both.
 */
namespace Turretry;

/// <summary>How the board and its pieces are put together. A cell is one world unit.</summary>
public static class BoardTemplates
{
    /// <summary>
    /// The floor takes orders -20 to -18, below pieces from 10 up. The ad box, at 45 and 46, lies
    /// above even the highest UnitTemplates.Depth, 29.
    /// </summary>
    const int FloorOrder = -20, PieceOrder = 10, AdBoxOrder = 45;
    const float FrameSize = 5.906f, TileSize = 0.927f;

    static readonly Color[] CellColors = [Color.Hex(0x4A41A4), Color.Hex(0x544BB4)];

    public static readonly Template<GemGenerator> Generator = new("GemGenerator", () =>
        new SceneObject("GemGenerator")
            .Holding(
                Picture("icons/GemGenerator", TileSize, PieceOrder).As(out SceneObject mining),
                Picture("icons/GeneratorStone", TileSize, PieceOrder).As(out SceneObject stone),
                Picture("icons/Gem", 0.5f, PieceOrder + 1).Moved(0.26f, 0.28f).Inactive().As(out SceneObject gem),
                new SceneObject("CountDown")
                    .With(new WorldText { Size = 0.24f, SortingOrder = PieceOrder + 2 }, out WorldText time)
                    .Moved(0, -0.34f),
                new SceneObject("Sparkle").With(new ParticleSystem("GemSparkle"), out ParticleSystem sparkle))
            .With(new GemGenerator
            {
                generatorView = mining,
                stoneView = stone,
                gem_single = Sprite.Named("icons/Gem"),
                gem_full = Sprite.Named("icons/GemPile"),
                gemView = gem.Require<SpriteRenderer>(),
                par = sparkle,
                floatingTextTemplate = FloatingLabel.Rising,
                countDownText = time,
            }));

    /// <summary>
    /// Starts inactive at the menu page's height. The glowing cells are a second, hidden grid one
    /// order above the normal floor, so highlighting needs no recolouring. The colour index (x + y)
    /// % 2 gives a chessboard: cells (0, 0) and (1, 1) share a colour, (0, 1) has the other.
    /// </summary>
    public static SceneObject Board() =>
        new SceneObject("MergeBoard").Inactive().Moved(0, BoardPage.Menu.Height)
            .Holding(
                Picture("board/Frame", FrameSize, FloorOrder),
                Cells("board/Cell", FloorOrder + 1, (x, y) => CellColors[(x + y) % 2]).As(out SceneObject floor),
                Cells("board/CellGlow", FloorOrder + 2, (_, _) => Palette.Sky.Face.WithAlpha(0.6f))
                    .Inactive().As(out SceneObject glow),
                UnitTemplates.Formation.Build().As(out SceneObject formation),
                AdBox().Inactive().As(out SceneObject adBox),
                new SceneObject("MergeEffect").With(new ParticleSystem("Merge"), out ParticleSystem merge))
            .With(new MergeController
            {
                fieldPlayer = formation.Require<Player>(),
                floorGridsNormal = floor,
                floorGridsGlow = glow,
                adBonusBox = adBox.Transform,
                mergeParticleSystem = merge,
                gemGeneratorTemplate = Generator,
            });

    /// <summary>
    /// Only the icon wiggles; the tile beneath, slightly larger than a cell's, stays put.
    /// </summary>
    static SceneObject AdBox() => new SceneObject("AdBox").Holding(
        Picture("board/AdTile", TileSize + 0.03f, AdBoxOrder),
        Picture("icons/AdBox", 0.8f, AdBoxOrder + 1).Wiggling());

    static SceneObject Cells(string sprite, int order, Func<int, int, Color> color)
    {
        // The grid's size comes from the board settings. Cell (2, 2) lands on the board's middle,
        // so five columns run from -2 to 2.
        Vector2Int size = BoardSetting.Load().mergeGridSize;
        return new SceneObject("Cells").Holding(
            from x in Enumerable.Range(0, size.X)
            from y in Enumerable.Range(0, size.Y)
            select Picture(sprite, TileSize, order, color(x, y)).Moved(x - 2, y - 2));
    }

    /// <summary>
    /// Always square, whatever the art's proportions. Without a colour, white leaves the art
    /// untinted.
    /// </summary>
    static SceneObject Picture(string sprite, float size, int order, Color? color = null) => new SceneObject(sprite).With(
        new SpriteRenderer { Sprite = Sprite.Named(sprite), Size = new Vector2(size), SortingOrder = order,
            Color = color ?? Color.White });
}
