/*
 * Holds the board's shared parts: its scene objects, the grid's geometry, the cell lookups and the
 * saving that the gestures, merges and purchases rely on. Cells are found by asking the units and
 * generators for their coordinates, so no separate map has to be kept in step. Init empties the
 * board and starts waiting for the page controller, whose page changes then fill it.
 */
namespace Turretry;

/// <summary>
/// The lobby's merge board. The saved line-up is the truth and the units are its view: every change is saved at once.
/// </summary>
public sealed partial class MergeController : SceneLifeCycle
{
    /// <summary>
    /// Counts units only; generators take cells but not places under this limit.
    /// </summary>
    public const int MaxMergableCountOnField = 15;

    static readonly Vector2Int CentreCell = new(2, 2);

    readonly BoardSetting setting = BoardSetting.Load();

    [Inject] AchievementSystem achievementSystem = null!;
    [Inject] GachaManager gachaManager = null!;
    [Inject] CurrencySystem currencySystem = null!;
    [Inject] UIManager uiManager = null!;
    [Inject] GameFormulaSetting gameFormulaSetting = null!;

    public enum FloorStatus { normal, glow, full }

    public static MergeController instance => ApplicationController.Instance.GetSceneLifeCycle<MergeController>()!;

    public required Player fieldPlayer { get; init; }
    public required SceneObject floorGridsNormal { get; init; }
    public required SceneObject floorGridsGlow { get; init; }
    public required Transform adBonusBox { get; init; }
    public required ParticleSystem mergeParticleSystem { get; init; }

    public Vector2Int mergeGridSize => setting.mergeGridSize;
    /// <summary>
    /// Puts the centre cell at the board's own origin: cell (2, 2) lies at (0, 0) and cell (0, 0)
    /// at (-2, -2).
    /// </summary>
    public Vector3 gridOffset => new(-CentreCell.X, -CentreCell.Y, 0);
    /// <summary>
    /// Counts only while the bonus box is active, since hiding the box leaves the last cell here.
    /// </summary>
    public Vector2Int adBonusPos { get; private set; }

    /// <summary>Column by column, which is also the order among cells that rank alike.</summary>
    Vector2Int[] allCoordinate => field ??=
        [.. from x in Enumerable.Range(0, mergeGridSize.X) from y in Enumerable.Range(0, mergeGridSize.Y)
            select new Vector2Int(x, y)];

    static GameSaveManager Save => GameSaveManager.Instance;
    /// <summary>
    /// Null on a page that has no board. The page controller must exist before this is read.
    /// </summary>
    static BoardPage? CurrentPage => BoardPage.Named(ViewController.Instance.currentViewPage.name);

    public override void Init()
    {
        fieldPlayer.ClearAllMergable();
        fieldPlayer.SetupPlayer(PlayerType.MergeController, false, [], true);
        RoutineManager.Instance?.StartRoutine(HookUpWithPlexaneTask());
    }

    public override void OnEnterLobby() => BuffSystem.Instance.ReBoot();

    public bool CheckIsFieldFull() => fieldPlayer.GetAllMergableCount() >= MaxMergableCountOnField;

    public bool IsFieldEmpty() => fieldPlayer.GetAllMergableCount() == 0;

    public Vector2Int[] GetOccupiedCoordinates() =>
        [.. fieldPlayer.GetAllMergables().Select(unit => unit.coordinate), .. allGeneratorList.Select(g => g.GetCoordinate())];

    public MergableStatusData[] ExtractCurrentMergableStatus() =>
        [.. fieldPlayer.GetAllMergables().Select(unit => new MergableStatusData(unit))];

    /// <summary>Where the middle of a cell is on the canvas.</summary>
    public Vector2 CellToCanvas(Vector2Int cell) =>
        CameraController.mainCamera.WorldToCanvas(Transform.Position + LocalPositionOf(cell));

    public void SetFloorStatus(FloorStatus status)
    {
        // With glow both grids show, with normal just the normal one, and with full neither.
        floorGridsGlow.SetActive(status == FloorStatus.glow);
        floorGridsNormal.SetActive(status != FloorStatus.full);
    }

    public void ShowAdBonus()
    {
        // Draws from the whole grid, so the box may land on a cell that a unit or generator holds.
        adBonusPos = allCoordinate[Rng.Range(0, allCoordinate.Length)];
        adBonusBox.LocalPosition = LocalPositionOf(adBonusPos);
        adBonusBox.Owner.SetActive(true);
    }

    public void HideShowAdBous() => adBonusBox.Owner.SetActive(false);

    Vector3 LocalPositionOf(Vector2Int cell) => gridOffset + new Vector3(cell.X, cell.Y, 0);

    Mergable? UnitAt(Vector2Int cell) => fieldPlayer.GetAllMergables().FirstOrDefault(unit => unit.coordinate == cell);

    bool IsOnBoard(Mergable unit) => fieldPlayer.Units.Contains(unit);

    /// <summary>
    /// Evaluated when read, so it follows moves made since, and it keeps the column order.
    /// </summary>
    IEnumerable<Vector2Int> FreeCells() => allCoordinate.Except(GetOccupiedCoordinates());

    /// <summary>
    /// The cast to a nullable makes an empty result null rather than (0, 0), which is a real cell.
    /// When just (2, 2) is taken, its four neighbours tie at distance 1 and (1, 2) comes first.
    /// </summary>
    Vector2Int? FreeCellNearest(Vector2Int cell) =>
        FreeCells().OrderBy(free => Vector2.DistanceSquared(free, cell)).Cast<Vector2Int?>().FirstOrDefault();

    void ShowWhetherFull() => SetFloorStatus(CheckIsFieldFull() ? FloorStatus.full : FloorStatus.normal);

    void SaveBoard()
    {
        Save.SaveMergeStatus(ExtractCurrentMergableStatus());
        // During a gesture the glow stays; Release has already cleared it by the time a drop
        // saves.
        if (!floorGridsGlow.ActiveSelf) ShowWhetherFull();
    }

    void SaveBoardAndGenerators()
    {
        SaveBoard();
        Save.SaveGemGeneratorStatus(ExtractCurrentGemGenratorStatus());
    }

    static void Play(GenericUISfx sound) => AudioController.instance.PlayGenericSFX(sound);
}
