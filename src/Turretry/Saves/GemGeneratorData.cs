namespace Turretry;

/// <summary>One gem generator of the board, as it is saved. Level 0 is locked.</summary>
public record struct GemGeneratorData
{
    public int level;
    public int id;
    public int x;
    public int y;

    /// <summary>On the game clock; 0 when never claimed.</summary>
    public int lastClaimTimeStamp;

    public GemGeneratorData(int id, int x, int y, int level) => (this.id, this.x, this.y, this.level) = (id, x, y, level);

    public readonly bool IsMining => level > 0;

    public readonly Vector2Int GetCoordinate() => new(x, y);

    public void SetCoordinate(Vector2Int cell) => (x, y) = (cell.X, cell.Y);
}
