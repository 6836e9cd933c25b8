/*
 * Decides each frame how much of the scenery and of the backdrop is seen, and paints them.
 * OnLateUpdate gathers the active tiles in shown and sets cover, the strength of the backdrop;
 * Draw reads both. When no tile is active the list keeps its last content, so the old scenery can
 * still be painted while cover climbs to 1. Cover drops below 1 only in the pass that fills shown,
 * so DrawScenery can count on a first tile.
 */
namespace Turretry;

/// <summary>
/// Paints everything behind the game: the scenery while a battle shows some, and the backdrop otherwise.
/// Scenery that is taken away stays for a moment while the backdrop closes over it.
/// </summary>
public sealed class StageRenderer : WorldRenderer
{
    const float CoverSeconds = 0.5f;
    const float HalfTile = BattleEnvironmentManager.envObjUnit / 2f;
    const float FarSide = 9f, RailWidth = 0.36f, SpillWidth = 0.55f;
    const int HalfColumns = 3;

    static readonly Vector3 FarLight = new(0.5f, 0.45f, 0.72f);

    readonly EnvironmentObj[] tiles;
    readonly List<EnvironmentObj> shown = [];
    float cover = 1f;

    public StageRenderer(IEnumerable<EnvironmentObj> tiles) => (this.tiles, SortingOrder) = ([.. tiles], FieldOrder.Stage);

    protected override void OnLateUpdate()
    {
        // A missing camera ends up here as well as an orthographic one, and both get the full
        // backdrop at once.
        if (Camera.Main is not { Orthographic: false })
        {
            cover = 1f;
            return;
        }

        // Without active tiles, cover reaches 0.2 after 0.1 seconds and 1 after half a second; an
        // active tile sets it back to 0 below.
        cover = MathF.Min(1f, cover + Time.RealDelta / CoverSeconds);
        if (!Array.Exists(tiles, static tile => tile.Owner.IsActive)) return;
        cover = 0f;
        shown.Clear();
        foreach (EnvironmentObj tile in tiles)
            if (tile.Owner.IsActive) shown.Add(tile);
        // Tiles higher up the field come first, so that nearer ones paint over them.
        shown.Sort(static (a, b) => b.transformCache.Position.Y.CompareTo(a.transformCache.Position.Y));
    }

    protected override void Draw(WorldPainter painter)
    {
        Color scene = StageSetting.Current.tones.At(CameraController.mainCamera.Background.ToHsv().Hue);
        if (cover < 1f) DrawScenery(painter, scene);
        if (cover > 0f) Backdrop.Draw(painter.List, scene, cover);
    }

    void DrawScenery(WorldPainter painter, Color scene)
    {
        // The zone of the tile farthest up gives floor, ground and rails for the whole picture,
        // while marks and things come from each tile's own layout.
        SceneryZone zone = shown[0].Zone;
        float z = BattleEnvironmentManager.SceneryZ, time = (float)Time.Now;
        float bottom = painter.View.ToWorld(painter.View.Area.Min, z).Y, top = painter.View.ToWorld(painter.View.Area.Max, z).Y;

        // The floor is most of the picture, and costs nothing as the colour that the frame is cleared to.
        painter.List.Background = FieldStyles.Over(Color.Lerp(scene, FieldStyles.Ink, 0.5f), zone.floor);
        foreach (EnvironmentObj tile in shown) DrawFloor(painter, zone, tile.transformCache.Position, bottom, top);

        Color ground = FieldStyles.Over(scene, zone.ground), far = BoxStyle.Lit(ground, FarLight);
        for (int side = -1; side <= 1; side += 2)
        {
            float rail = side * SceneryLayout.RailX;
            // Widths are negative on one side: the ground runs from 3.69 outward to 9, and the
            // spill below from 3.69 inward to 2.78.
            painter.Ground(new Rect(rail, bottom, side * FarSide - rail, top - bottom), z, ground, far);
            painter.Ground(new Rect(rail, bottom, -side * (SpillWidth + RailWidth), top - bottom), z,
                zone.railSpill, Color.Clear);
        }

        // Each layer goes over all shown tiles before the next begins; otherwise one tile's marks
        // could cover another's rails or things.
        foreach (EnvironmentObj tile in shown)
            if (MayShow(tile, bottom, top))
                foreach (Prop mark in tile.Layout.Marks) mark.Draw(painter, tile.transformCache.Position, scene, time);
        foreach (EnvironmentObj tile in shown) DrawRails(painter, zone, tile.transformCache.Position, bottom, top);
        foreach (EnvironmentObj tile in shown)
            if (MayShow(tile, bottom, top))
                foreach (Prop thing in tile.Layout.Things) thing.Draw(painter, tile.transformCache.Position, scene, time);
    }

    // A tile far enough beyond the picture's edges has nothing to test one by one. Foreshortening stretches a thing's reach
    // on the ground, which the margin allows four times over.
    static bool MayShow(EnvironmentObj tile, float bottom, float top)
    {
        // An extent of 8 and a reach of 1 make 12, so a tile at 20 is skipped while the top edge
        // lies below 8.
        float y = tile.transformCache.Position.Y, reach = tile.Layout.Extent + 4f * tile.Layout.MostReach;
        return y + reach >= bottom && y - reach <= top;
    }

    static void DrawFloor(WorldPainter painter, SceneryZone zone, Vector3 tile, float bottom, float top)
    {
        for (int row = 0; row < BattleEnvironmentManager.envObjUnit; row++)
        {
            float y = tile.Y - HalfTile + row + 0.5f;
            if (y < bottom - 0.5f || y > top + 0.5f) continue;
            // Even rows begin at -3 and hold four squares, odd rows begin at -2 and hold three,
            // which makes the chequered pattern.
            for (int x = row % 2 - HalfColumns; x <= HalfColumns; x += 2)
                painter.Decal(zone.floorTile, new Vector3(x, y, tile.Z), Vector3.UnitX * 0.48f, Vector3.UnitY * 0.48f,
                    zone.floorTileColor);
        }
    }

    static void DrawRails(WorldPainter painter, SceneryZone zone, Vector3 tile, float bottom, float top)
    {
        const float Half = SceneryLayout.PostStep / 2f;
        for (int i = 0; i < SceneryLayout.PostsPerTile; i++)
        {
            // The middle of the stretch from post i to the next one, so the last stretch ends at
            // the tile's upper edge.
            float y = tile.Y - HalfTile + i * SceneryLayout.PostStep + Half;
            if (y < bottom - Half || y > top + Half) continue;
            for (int side = -1; side <= 1; side += 2)
                painter.Decal(zone.rail, new Vector3(side * SceneryLayout.RailX, y, 0f), Vector3.UnitX * (side * RailWidth / 2f),
                    Vector3.UnitY * Half, Color.White);
        }
    }
}
