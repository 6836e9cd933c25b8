/*
 * Shows a single unit on a pooled tile; since the object is reused, SetData must be called after
 * each fetch, or the tile keeps the picture, tier and level of its previous unit.
 */
namespace Turretry;

/// <summary>A unit on its way into the bag button.</summary>
public sealed class UI_BagItemTrailUse : PoolableObject
{
    public static readonly Template<UI_BagItemTrailUse> Template =
        new("BagItemTrail", () => Kit.UnitTile(out UnitTileView tile).With(new UI_BagItemTrailUse { tile = tile }));

    public required UnitTileView tile;

    public BagItemData bagItemData { get; private set; }

    public void SetData(BagItemData data)
    {
        bagItemData = data;
        MergableData kind = MergableDataTable.instance.Require(data.typeKey);
        tile.Show(kind.sprite, kind.tier, data.level);
    }
}
