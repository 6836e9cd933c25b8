namespace Turretry;

/// <param name="mergeGridSize">Columns and rows.</param>
/// <param name="btnWorldPos">Where a bought unit appears before it glides to its cell.</param>
public sealed record BoardSetting(Vector2Int mergeGridSize, Vector3 btnWorldPos)
{
    public static BoardSetting Load() => Content.Load<BoardSetting>("data/board.json");
}
