namespace Turretry.Playtest;

public sealed partial class GameDriver
{
    static readonly MergableStatusData[] SeasonedBoard =
    [
        new("011", 3, 1, 4), new("012", 3, 2, 4), new("015", 3, 3, 4), new("003", 2, 0, 3), new("017", 2, 1, 3),
        new("019", 4, 2, 3), new("020", 3, 3, 3), new("005", 1, 4, 3), new("007", 5, 1, 2), new("003", 2, 3, 2),
        new("001", 1, 2, 1),
    ];

    /// <summary>
    /// Starts at a level, on the menu, with every greeting sent away. After level 3 the tutorials have been seen, and after
    /// level 10 the board holds eleven units.
    /// </summary>
    /// <param name="level">The level to be fought next.</param>
    /// <param name="prepare">Changes the save before the start, when the game's systems do not run yet.</param>
    /// <param name="options">The machine.</param>
    public static GameDriver InLobby(int level, Action<GameSaveManager>? prepare = null, GameOptions? options = null)
    {
        GameDriver game = Start((options ?? new GameOptions()) with
        {
            PrepareSave = () =>
            {
                GameSaveManager save = GameSaveManager.Instance;
                save.LevelProgress = level;
                if (level > 3)
                {
                    save.SetTutorialShowed_Merge();
                    save.SetTutorialShowed_Buy();
                }
                if (save.GetIsAvailableToShowAllMenuBtn())
                {
                    save.mergeControllerLevel = 2;
                    save.SaveMergeStatus(SeasonedBoard);
                }
                prepare?.Invoke(save);
                save.SaveGameSave();
            },
        });
        return game.ReachMenu();
    }

    /// <summary>Waits for the menu, as after a start, and sends its greetings away unanswered.</summary>
    public GameDriver ReachMenu()
    {
        WaitForPage(PlexaneNames.ViewPages.Menu).WaitUntilCalm();
        Pages!.TryLeaveAllOverlayPage();
        return WaitUntilCalm();
    }

    /// <summary>Hands the player something outside the rules.</summary>
    public GameDriver Give(Currency.Type currency, int amount)
    {
        World.MakeCurrent();
        CurrencySystem.instance.AddCurrency(currency, amount);
        UI_Notify.Refresh();
        return this;
    }

    public int Held(Currency.Type currency)
    {
        World.MakeCurrent();
        return CurrencySystem.instance[currency].amount;
    }
}
