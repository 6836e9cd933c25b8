namespace Turretry.Playtest;

public sealed partial class GameDriver
{
    /// <summary>The ways out of a page, those that take nothing first.</summary>
    static readonly string[] WaysOut = ["AdContinue", "Close", "NoThanks", "Ok", "OK", "Claim", "Back", "Cancel", "Bonus"];

    /// <summary>The level that the battle button starts.</summary>
    public int Level => Save.LevelProgress;

    public int Coins => Held(Currency.Type.Coin);

    public MergableStatusData[] Board => Save.GetAllMergeStatusData();

    public GameSaveManager Save
    {
        get
        {
            World.MakeCurrent();
            return GameSaveManager.Instance;
        }
    }

    /// <summary>A plausible player at that level, in the lobby. The options' PrepareSave runs on top of it.</summary>
    public static GameDriver StartAt(int level, GameOptions? options = null)
    {
        options ??= new GameOptions();
        GameDriver game = Start(options with { PrepareSave = (() => PlausiblePlayer.Save(level)) + options.PrepareSave });
        try
        {
            return game.ReachLobby();
        }
        catch
        {
            game.Close();
            throw;
        }
    }

    /// <summary>Sits out ads and closes whatever is open until a lobby page lies bare.</summary>
    public GameDriver ReachLobby() => DismissUntil(
        () => IsCalm && Overlays.Count == 0 && Pages!.currentViewState.name == PlexaneNames.ViewStates.Lobby, "the lobby");

    /// <summary>Cells count from the bottom left; a row below -2 is the bag.</summary>
    public GameDriver DragUnit(Vector2Int from, Vector2Int to) => Drag(PlaceOfCell(from), PlaceOfCell(to)).Step();

    public Vector2 PlaceOfCell(Vector2Int cell)
    {
        World.MakeCurrent();
        return Flipped(MergeController.instance.CellToCanvas(cell));
    }

    GameDriver DismissUntil(Func<bool> arrived, string place)
    {
        TimeSpan deadline = Played + TimeSpan.FromSeconds(3 * Patience);
        while (!TryWaitUntil(arrived, 0.25f))
        {
            if (Played > deadline) throw Stuck($"Found no way to {place}.");
            IReadOnlyList<Control> controls = IsCalm && (Overlays.Count > 0 || Page == PlexaneNames.ViewPages.BagPage) ? Controls : [];

            // The daily gifts have no way out until they are taken.
            var gifts = Enumerable.Range(1, 7).Where(Save.GetDailyLoginIsAvailableToClaim).Select(day => "Day" + day);
            if (WaysOut.Concat(gifts).SelectMany(name => controls.Where(c => c.Name == name)).ToArray() is [var way, ..])
                Tap(way.Position);
            else if (Overlays.Contains(PlexaneNames.ViewPages.RewardPage))
                Tap(540, 60);
        }
        return this;
    }
}
