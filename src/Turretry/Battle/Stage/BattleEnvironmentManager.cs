/*
 * Chooses which scenery stands behind a battle and keeps the zone tiles stacked in an endless
 * column. ShowSceneRoot turns on one of three roots, and for zones goes on to SetEnvironment,
 * which picks the tiles and has them laid out. From then on each call of UpdateAllEnvObjs lets the
 * tiles fall, and a tile that drops below the recycle line calls back to be put on top. OnWake
 * sets up which layers may touch.
 */
namespace Turretry;

/// <summary>What surrounds a battle: its scenery, the parent of its bullets and enemies, and its effects.</summary>
public sealed partial class BattleEnvironmentManager : SceneLifeCycle
{
    /// <summary>
    /// The distance between the centres of neighbouring tiles, used both to lay them out and to
    /// recycle them.
    /// </summary>
    public const float envObjUnit = 32f;
    public const float envObjRecycleLine = -45f;
    public const float SceneryZ = 0.05f;
    const int LevelsPerZone = 20;

    static readonly WorldLocal<Transform?> _tmpFolder = new();
    static readonly WorldLocal<List<EnvironmentObj>> activeTiles = new(() => []);

    public static BattleEnvironmentManager instance =>
        ApplicationController.Instance.GetSceneLifeCycle<BattleEnvironmentManager>()!;

    /// <summary>The tiles of the current zone, in the order in which they were stacked.</summary>
    public static List<EnvironmentObj> envActiveObjs => activeTiles.Value;

    /// <summary>
    /// Made on first use, and made again if the old folder has been destroyed.
    /// </summary>
    public static Transform tmpFolder => _tmpFolder.Value is { Owner.IsDestroyed: false } folder
        ? folder
        : _tmpFolder.Value = new SceneObject("tmpFolder").Spawn().Transform;

    public required SceneObject normalSceneRoot { get; init; }
    public required SceneObject pvpSceneRoot { get; init; }
    public required Transform environmentRoot { get; init; }
    public required EnvironmentOjbGroup[] envGroups { get; init; }

    /// <summary>Shows the zones in place of the normal scenery.</summary>
    public bool isABTestZoning { get; set; }

    public override void Init()
    {
        foreach (EnvironmentOjbGroup group in envGroups)
            foreach (EnvironmentObj tile in group.envObjs) tile.Owner.SetActive(false);
    }

    public void ShowSceneRoot(bool isPvP = false)
    {
        pvpSceneRoot.SetActive(isPvP);
        normalSceneRoot.SetActive(!isPvP && !isABTestZoning);
        environmentRoot.Owner.SetActive(!isPvP && isABTestZoning);
        // Must follow the line that turns environmentRoot on, since SetEnvironment does nothing
        // while it is off, as in PvP. Levels 1 to 20 give index 0 and 21 to 40 give 1; the float
        // division lets 21 round up.
        if (isABTestZoning) SetEnvironment(Maths.CeilToInt(GameSaveManager.Instance.LevelProgress / (float)LevelsPerZone) - 1);
    }

    public void HideSceneRoot()
    {
        normalSceneRoot.SetActive(false);
        pvpSceneRoot.SetActive(false);
        environmentRoot.Owner.SetActive(false);
    }

    public void SetEnvironment(int index)
    {
        if (!environmentRoot.Owner.ActiveSelf) return;
        // Zones repeat: with 4 groups, index 5 shows zone 1. The test for no groups avoids a
        // remainder by zero.
        int zone = envGroups.Length == 0 ? index : index % envGroups.Length;
        Log.Info($"SetEnvironment({index}) -> index: {zone}");

        envActiveObjs.Clear();
        for (int i = 0; i < envGroups.Length; i++)
        {
            foreach (EnvironmentObj tile in envGroups[i].envObjs) tile.Owner.SetActive(i == zone);
            if (i == zone) envActiveObjs.AddRange(envGroups[i].envObjs);
        }
        RandomPlaceEnvObjs();
    }

    public void RandomPlaceEnvObjs()
    {
        IList<EnvironmentObj> tiles = envActiveObjs.Shuffle();
        // The column starts one tile below the middle: -32, 0, 32 and so on.
        for (int i = 0; i < tiles.Count; i++) tiles[i].transformCache.Position = new Vector3(0f, envObjUnit * (i - 1), SceneryZ);
    }

    public void UpdateAllEnvObjs()
    {
        foreach (EnvironmentObj tile in envActiveObjs) tile.UpdatePosition();
    }

    /// <summary>
    /// Adds the column's full length instead of setting a fixed place, so any overshoot is kept and
    /// no gap opens: with three tiles, one at -45.1 goes to 50.9, which is 32 above the one at
    /// 18.9.
    /// </summary>
    public static void PushEnvObjToTail(EnvironmentObj tile) =>
        tile.transformCache.Position += new Vector3(0f, envActiveObjs.Count * envObjUnit, 0f);

    protected override void OnWake()
    {
        // A rival's units are on the Enemy layer, so these pairs serve duels too. The names must
        // match those that Player looks up.
        TriggerSet triggers = Owner.World.Triggers;
        triggers.Allow("PlayerBullet", "Enemy");
        triggers.Allow("EnemyBullet", "Player");
        triggers.Allow("Player", "Enemy");
    }
}

/// <summary>The tiles of one zone.</summary>
public sealed record EnvironmentOjbGroup(EnvironmentObj[] envObjs);
