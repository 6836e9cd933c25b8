namespace Turretry;

/// <summary>One unit of a line-up, as it is saved: its kind, its level and its cell.</summary>
public record struct MergableStatusData
{
    /// <summary>Off the board: the cell of a unit that is being dragged out of the bag.</summary>
    public static readonly Vector2Int HandCell = new(0, 10);

    public string typeKey;
    public int level;
    public int x;
    public int y;

    public MergableStatusData(string typeKey, int level, int x, int y) =>
        (this.typeKey, this.level, this.x, this.y) = (typeKey, level, x, y);

    public MergableStatusData(string typeKey, int level, Vector2Int cell) : this(typeKey, level, cell.X, cell.Y) { }

    public MergableStatusData(Mergable unit) : this(unit.mergableData.typeKey, unit.level, unit.coordinate) { }

    public readonly Vector2Int GetCoordinate() => new(x, y);
}
