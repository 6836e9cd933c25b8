/*
 * Keeps the merge board, its level, the turret cost and the gem generators in the save, with units
 * and generators stored as JSON. The parsed board is cached beside the text it came from and is
 * loaded again when that text differs. Loading also repairs: units without a valid cell move to
 * the bag, and unknown ones are dropped. Generators are parsed on each read and saved only as a
 * full set of ten.
 */
namespace Turretry;

public sealed partial class GameSaveManager
{
    const int BoardSize = 5;
    const int TopBoardLevel = 3;
    const int GeneratorCount = 10;

    MergableStatusData[]? allMergeStatusDataCache;
    /// <summary>
    /// The text that allMergeStatusDataCache was parsed from or written as. Set the two together,
    /// or a stale board is served.
    /// </summary>
    string? cachedBoardJson;
    GemGeneratorData[]? gemGeneratorCache;

    public event Action<MergableStatusData[]>? onMergeStatusChange;

    /// <summary>A player who has no unit at all, on the board or in the bag, gets the starting three.</summary>
    public MergableStatusData[] GetAllMergeStatusData()
    {
        // On a new save both texts are null, so nothing is loaded and the null cache below brings
        // in the starting units. A missing or unparsable board gets them even if the bag holds
        // units; an empty board only if the bag is empty too.
        if (cachedBoardJson != mergableStatusJSON_Data) LoadBoard();
        if (allMergeStatusDataCache is null || (allMergeStatusDataCache.Length == 0 && GetBagDatas().Length == 0))
            SaveMergeStatus(GetDefaultTurrets());
        return [.. allMergeStatusDataCache!];
    }

    public void SaveMergeStatus(MergableStatusData[] records)
    {
        // The caller's array itself becomes the cache, so it must not be changed afterwards. Cache
        // and text are set before the event, so a subscriber that reads the board sees the new
        // one.
        allMergeStatusDataCache = records;
        cachedBoardJson = mergableStatusJSON_Data = SaveJson.Write(records);
        SaveGameSave();
        onMergeStatusChange?.Invoke(records);
    }

    public int GetMergeControllerLevel()
    {
        if (mergeControllerLevel <= TopBoardLevel) return mergeControllerLevel;
        mergeControllerLevel = TopBoardLevel;
        SaveGameSave();
        return mergeControllerLevel;
    }

    public void UpgradeMergeController()
    {
        if (mergeControllerLevel >= TopBoardLevel) return;
        mergeControllerLevel++;
        SaveGameSave();
    }

    public void AddCurrentMergableTopPrice()
    {
        currentMergableCost = GameFormulaSetting.instance.GetNextTurretCost(currentMergableCost);
        SaveGameSave();
    }

    public GemGeneratorData[] GetGemGeneratorStatus()
    {
        gemGeneratorCache = Parse<GemGeneratorData[]>(ref gemGeneratorStatusJSON_Data);
        if (gemGeneratorCache is not null && !gemGeneratorCache.All(IsGenerator))
        {
            PlayerPrefsProvider.ReportDamage(nameof(gemGeneratorStatusJSON_Data), "A generator makes no sense.");
            // One bad record rebuilds the set in default order: each id keeps its first sound
            // stored record or falls back to a level 0 one. That always makes ten, which the save
            // requires.
            GemGeneratorData[] stored = gemGeneratorCache;
            SaveGemGeneratorStatus([.. GetDefaultGemGenerator().Select(fresh =>
                stored.FirstOrDefault(old => old.id == fresh.id && IsGenerator(old), fresh))]);
        }

        if (gemGeneratorCache is null) SaveGemGeneratorStatus(GetDefaultGemGenerator());
        return [.. gemGeneratorCache!];
    }

    /// <summary>Anything but the full set of ten is ignored.</summary>
    public void SaveGemGeneratorStatus(GemGeneratorData[] records)
    {
        if (records.Length != GeneratorCount) return;
        gemGeneratorCache = records;
        gemGeneratorStatusJSON_Data = SaveJson.Write(records);
        SaveGameSave();
    }

    public void SaveCurrentGemGeneratorStatus() =>
        SaveGemGeneratorStatus(MergeController.instance.ExtractCurrentGemGenratorStatus());

    public int GetMiningGemGeneratorCount() => GetGemGeneratorStatus().Count(generator => generator.IsMining);

    public void UnlockGemGenerator(int id)
    {
        GemGeneratorData[] all = GetGemGeneratorStatus();
        // Sets level 1 whatever the level was, and moves the generator to the end of the array, so
        // look generators up by id, not by index.
        GemGeneratorData unlocked = all.FirstOrDefault(generator => generator.id == id) with { level = 1 };
        SaveGemGeneratorStatus([.. all.Where(generator => generator.id != id), unlocked]);
    }

    // A unit that has no cell of its own goes into the bag: one that was being dragged at exit, or a damaged one.
    void LoadBoard()
    {
        (allMergeStatusDataCache, cachedBoardJson) = (null, mergableStatusJSON_Data);
        // The cache is already null here, so leaving now makes GetAllMergeStatusData hand out the
        // starting units.
        if (Parse<MergableStatusData[]>(ref mergableStatusJSON_Data) is not { } stored) return;
        List<MergableStatusData> placed = [];
        List<BagItemData> homeless = [];
        foreach (MergableStatusData unit in stored.Select(unit => unit with { level = Math.Max(1, unit.level) }))
        {
            // An unknown kind or a level above LargestCount is dropped and does not reach the bag.
            // Levels below 1 were raised to 1 above, so those units survive.
            if (!IsUnit(unit.typeKey, unit.level)) continue;
            // The first unit listed for a cell keeps it; a second one at the same cell goes to the
            // bag.
            if (IsOnBoard(unit.x, unit.y) && !placed.Exists(other => other.GetCoordinate() == unit.GetCoordinate()))
                placed.Add(unit);
            else homeless.Add(new BagItemData(unit.typeKey, unit.level, 1, MergeableTier.Common));
        }

        allMergeStatusDataCache = [.. placed];
        if (placed.SequenceEqual(stored)) return;
        // A unit in the hand cell is an expected leftover, so it is left out of this comparison
        // and does not alone count as damage.
        if (!placed.SequenceEqual(stored.Where(unit => unit.GetCoordinate() != MergableStatusData.HandCell)))
            PlayerPrefsProvider.ReportDamage(nameof(mergableStatusJSON_Data), "Some of its units make no sense.");
        // The mended board must be in place before the bag calls below, which save the game and
        // raise the bag event.
        cachedBoardJson = mergableStatusJSON_Data = SaveJson.Write(allMergeStatusDataCache);
        if (homeless.Count > 0 && !GetIsBagUnlocked()) ForceUnlockBag();
        // Called even when no unit is homeless, because its save is also what stores the mended
        // board.
        AddBagDatasToBag(homeless);
    }

    static MergableStatusData[] GetDefaultTurrets() => [new("001", 1, 1, 1), new("001", 1, 2, 2), new("001", 1, 3, 1)];

    /// <summary>Five down the left edge, five down the right.</summary>
    static GemGeneratorData[] GetDefaultGemGenerator() =>
    [
        .. Enumerable.Range(0, GeneratorCount)
            .Select(i => new GemGeneratorData(i + 1, i / BoardSize * (BoardSize - 1), i % BoardSize, level: 0)),
    ];

    /// <summary>
    /// Level 0 is valid, since the default set starts there.
    /// </summary>
    static bool IsGenerator(GemGeneratorData record) => IsOnBoard(record.x, record.y)
        && record is { id: >= 1 and <= GeneratorCount, level: >= 0 and <= LargestCount, lastClaimTimeStamp: >= 0 };
}
