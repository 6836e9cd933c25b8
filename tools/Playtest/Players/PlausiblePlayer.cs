namespace Turretry.Playtest;

/// <summary>Writes the save of a player at a level: about what the reference player holds there.</summary>
public static class PlausiblePlayer
{
    const int FirstUpgradeLevel = 20, SecondUpgradeLevel = 32;

    /// <summary>The order in which units join the board, and where they stand.</summary>
    static readonly (string Kind, int X, int Y)[] Arrivals =
    [
        ("001", 2, 2), ("001", 1, 1), ("001", 3, 1), ("002", 2, 1), ("003", 1, 2), ("002", 3, 2), ("006", 2, 3), ("003", 2, 0),
        ("005", 1, 3), ("007", 3, 3), ("004", 1, 0), ("008", 3, 0), ("009", 0, 2), ("014", 4, 2), ("020", 2, 4),
    ];

    /// <summary>For <see cref="GameOptions.PrepareSave"/>. Lessons are learnt and today's gift is taken.</summary>
    public static void Save(int level)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(level, 1);
        GameSaveManager save = GameSaveManager.Instance;
        save.LevelProgress = level;
        if (level > 1) Grow(save, level);
        save.SaveGameSave();
    }

    static void Grow(GameSaveManager save, int level)
    {
        GameFormulaSetting formulas = GameFormulaSetting.Load();
        MergableStatusData[] board = Board(level);
        save.SaveMergeStatus(board);
        save.mergeControllerLevel = level switch { < FirstUpgradeLevel => 1, < SecondUpgradeLevel => 2, _ => 3 };
        int topPrice = formulas.defaultTurretCost_baseUpgradePrice << (save.mergeControllerLevel - 1);
        save.currentMergableCost = (int)Math.Min((55L + 20 * save.mergeControllerLevel) * level, topPrice);

        save.SetTutorialShowed_Buy();
        if (level > 3) save.SetTutorialShowed_Merge();
        foreach (MergableStatusData unit in board) PlayerPrefsProvider.SetInt(MergeController.hint_prefix + unit.typeKey, 1);
        save.UpdateDailyLoginRewardDay();
        for (int day = 1; day < save.currentDay; day++) save.SetDailyLoginStatusClaimed(day);

        CurrencySystem currencies = CurrencySystem.Load();
        currencies.Init();
        currencies[Currency.Type.Coin].Add(save.currentMergableCost);
        currencies[Currency.Type.Gem].Add(Maths.Saturate(10L * level));
        currencies[Currency.Type.Player_EXP].Add(board.Sum(unit => 1 << Math.Min(unit.level - 1, 16)));
    }

    // The board fills first; from then on its units gain a star in turn.
    static MergableStatusData[] Board(int level)
    {
        int count = Math.Min(2 + level, Arrivals.Length);
        int stars = Math.Max(0, Math.Min(level, 42) - 12) * 3 / 2 + Math.Max(0, level - 42) / 3;
        return
        [
            .. Arrivals.Take(count).Select((unit, i) =>
                new MergableStatusData(unit.Kind, Math.Min(1 + (stars + count - 1 - i) / count, 20), unit.X, unit.Y)),
        ];
    }
}
