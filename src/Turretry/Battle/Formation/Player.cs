/*
 * Keeps the list of units standing in one formation and passes them to and from the object pool.
 * SetupPlayer is the way in: it resolves the injected fields, sets the side and its layers, then
 * replaces the old units with one for each known record. Units join through SpawnMergable and
 * leave through RemoveMergable or ClearAllMergable, so the list and the pool stay in step. One
 * formation may also be named the main one through a static property.
 */
using System.Runtime.InteropServices;

namespace Turretry;

/// <summary>A formation: one side's units on a grid of cells.</summary>
public sealed partial class Player : PoolableObject
{
    /// <summary>The middle column and row.</summary>
    public const int Centre = 2;

    /// <summary>A formation's scale on the battlefield.</summary>
    public const float BattleScale = 0.75f;

    static readonly WorldLocal<Player?> main = new();

    readonly List<Mergable> allMergables = [];

    [Inject] MergableDataTable mergableDataTable = null!;
    [Inject] MergeController? mergeController = null;

    /// <summary>The formation that enemy turrets aim at and coins fly to.</summary>
    public static Player? mainPlayer
    {
        get => main.Value;
        set => main.Value = value;
    }

    public static int Layer_Default => Layers.Default;
    public static int Layer_Enemy => Layers.IndexOf("Enemy");
    public static int Layer_EnemyBullet => Layers.IndexOf("EnemyBullet");
    public static int Layer_Player => Layers.IndexOf("Player");
    public static int Layer_PlayerBullet => Layers.IndexOf("PlayerBullet");

    /// <summary>A unit's local position under it is its cell.</summary>
    public required Transform mergableRoot { get; init; }

    public required Template<Mergable> mergableTemplate { get; init; }
    public required PlayerMovement playerMovement { get; init; }

    /// <summary>
    /// On a new object this reads MergeController, the enum's zero value, and both layers are 0
    /// until SetPlayerType runs.
    /// </summary>
    public PlayerType playerType { get; private set; }
    public int mergableLayer { get; private set; }
    public int bulletLayer { get; private set; }

    /// <summary>The live units without a copy: not for a loop that may kill, add or remove one.</summary>
    public ReadOnlySpan<Mergable> Units => CollectionsMarshal.AsSpan(allMergables);

    public static void SetMainPlayer(Player formation) => mainPlayer = formation;

    public void SetAsMainPlayer() => mainPlayer = this;

    public Mergable[] SetupPlayer(PlayerType type, bool isControllable, MergableStatusData[] records, bool isShowStarRank)
    {
        // Has to come first: SetupMergables reads the injected data table, and SpawnMergable reads
        // the merge controller.
        ApplicationController.Instance.ResolveInjection(this);
        Log.Info($"playerType={type}|mergableCount={records.Length}");
        SetPlayerType(type);
        playerMovement.Enabled = isControllable;
        return SetupMergables(records, isShowStarRank);
    }

    public void SetPlayerType(PlayerType type)
    {
        // Set before any unit is spawned, because SpawnMergable checks it. Only a Rival gets the
        // enemy layers; the lobby's board shares the player's.
        playerType = type;
        (mergableLayer, bulletLayer) =
            type == PlayerType.Rival ? (Layer_Enemy, Layer_EnemyBullet) : (Layer_Player, Layer_PlayerBullet);
    }

    /// <summary>A record of an unknown kind is logged and left out.</summary>
    public Mergable[] SetupMergables(MergableStatusData[] records, bool isShowStarRank)
    {
        ClearAllMergable();
        foreach (MergableStatusData record in records)
        {
            if (mergableDataTable.GetMergableDataByKey(record.typeKey) is null)
                Log.Error($"A unit of the unknown kind \"{record.typeKey}\" was left out of the formation.");
            else SpawnMergable(record.typeKey, record.GetCoordinate(), record.level, isShowStarRank);
        }
        // May be shorter than the records, so indexes need not match: of three records with an
        // unknown second one, the unit at index 1 comes from the third record.
        return GetAllMergables();
    }

    public Mergable SpawnMergable(string typeKey, Vector2Int cell, int level, bool isShowStarRank)
    {
        // Looked up before the pool is asked, so a lookup that throws leaves no unit taken out and
        // unlisted.
        MergableData data = mergableDataTable.Require(typeKey);
        Mergable unit = ObjectPoolManager.GetObject(mergableTemplate, Vector3.Zero, Quaternion.Identity, mergableRoot);
        unit.Init(data, cell, level, isShowStarRank, this);
        unit.SetIsFiring(false);
        AddMergable(unit);
        // Comes after AddMergable so that the controller finds the new unit in the list. Battle
        // formations skip it.
        if (playerType == PlayerType.MergeController) mergeController?.RefreshMergableNotify();
        return unit;
    }

    public void AddMergable(Mergable unit)
    {
        // A unit listed twice would stay behind after RemoveMergable, which takes out one entry
        // and then hands the unit back.
        if (allMergables.Contains(unit)) Log.Warning("Already has mergable in player");
        else allMergables.Add(unit);
    }

    /// <summary>
    /// Only a unit found in the list is handed back; a stranger is left alone with a warning.
    /// </summary>
    public void RemoveMergable(Mergable unit)
    {
        if (allMergables.Remove(unit)) unit.RecoverSelf();
        else Log.Warning("Can't find mergable in player");
    }

    /// <summary>
    /// RecoverSelf must not lead back to RemoveMergable for a unit of this list, since changing a
    /// List during its foreach makes the loop throw.
    /// </summary>
    public void ClearAllMergable()
    {
        // One that was handed back behind the formation's back may belong to another by now.
        foreach (Mergable unit in allMergables)
            if (unit.ownerPlayer == this) unit.RecoverSelf();
        allMergables.Clear();
    }

    /// <summary>
    /// False for an empty formation. A listed unit that is no longer alive still counts in
    /// GetAllMergableCount.
    /// </summary>
    public bool IsAlive() => allMergables.Exists(static unit => unit.isAlive);

    public int GetAllMergableCount() => allMergables.Count;

    /// <summary>
    /// A copy, so a caller may remove units while looping over it.
    /// </summary>
    public Mergable[] GetAllMergables() => [.. allMergables];

    public Transform GetMergableRoot() => mergableRoot;

    public void SetFiring(bool isFiring)
    {
        foreach (Mergable unit in allMergables) unit.SetIsFiring(isFiring);
    }

    public override void OnRecovery()
    {
        ClearAllMergable();
        base.OnRecovery();
    }
}
