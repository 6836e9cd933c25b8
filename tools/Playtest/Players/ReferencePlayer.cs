namespace Turretry.Playtest;

/// <summary>
/// The player that the pacing is tuned for. It buys the best unit it can afford, upgrades the board when offered, merges only
/// to make room, steers for the lane that it can clear, presses OK, and takes no ads, gems or claims.
/// </summary>
public sealed class ReferencePlayer(GameDriver game)
{
    const int HighestFreeMerge = 4;

    public readonly record struct Run(int Level, bool Won, float FightSeconds, int BattlePoint);

    public List<Run> Runs { get; } = [];

    /// <summary>Off for the miser, who shows how far the starting units go.</summary>
    public bool Buys { get; init; } = true;

    /// <summary>Defeats since the last victory.</summary>
    public int LosingStreak { get; private set; }

    public int LongestLosingStreak { get; private set; }

    /// <summary>From the lobby through one level and back.</summary>
    public Run PlayRun()
    {
        Shop();
        return Fight();
    }

    /// <summary>Buys in the lobby, as long as its rules let it.</summary>
    public void Shop()
    {
        game.ReachLobby();
        while (Buys && TryShopping()) game.Wait(0.3f).ReachLobby();
    }

    /// <summary>Plays the next level with the board as it stands, and returns to the lobby.</summary>
    public Run Fight()
    {
        (int level, int points) = (game.Level, LineUps.GetBattlePoint(game.Board));
        TimeSpan start = game.StartFight().Played;
        TimeSpan fight = game.Steer(Lanes.Weakest).Played - start;
        game.AwaitResult().TakeResult();

        var run = new Run(level, game.Level > level, (float)fight.TotalSeconds, points);
        Runs.Add(run);
        LosingStreak = run.Won ? 0 : LosingStreak + 1;
        LongestLosingStreak = Math.Max(LongestLosingStreak, LosingStreak);
        return run;
    }

    bool TryShopping()
    {
        UI_BuyTurretButton[] offers = [.. game.All<UI_BuyTurretButton>().Where(offer => offer.IsActiveAndEnabled)];
        UI_BuyTurretButton? wanted = offers.FirstOrDefault(offer => offer.isUpgradePhase)
            ?? offers.Where(offer => offer.Price <= game.Coins).MaxBy(offer => offer.btnLevel);
        if (wanted is null || wanted.Price > game.Coins) return false;

        if (!wanted.isUpgradePhase && game.Board.Length >= MergeController.MaxMergableCountOnField)
            return TryMakeRoom(wanted.btnLevel);
        game.Tap(wanted.btn_buy);
        return true;
    }

    // With no pair left to merge, a unit weaker than the one on offer goes into the bag.
    bool TryMakeRoom(int offeredLevel)
    {
        MergableStatusData[] units = [.. game.Board.Where(unit => !IsUnderAdBox(unit)).OrderBy(LineUps.GetBattlePoint)];
        MergableStatusData[]? pair = units.Where(unit => unit.level <= HighestFreeMerge)
            .GroupBy(unit => (unit.typeKey, unit.level)).FirstOrDefault(twins => twins.Count() > 1)?.ToArray();

        if (pair is not null) game.DragUnit(pair[0].GetCoordinate(), pair[1].GetCoordinate());
        else if (units[0].level <= offeredLevel) game.DragUnit(units[0].GetCoordinate(), new Vector2Int(2, -3));
        return game.Board.Length < MergeController.MaxMergableCountOnField;
    }

    static bool IsUnderAdBox(MergableStatusData unit) =>
        MergeController.instance is { adBonusBox.Owner.ActiveSelf: true } board && board.adBonusPos == unit.GetCoordinate();
}
