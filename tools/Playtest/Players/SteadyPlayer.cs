namespace Turretry.Playtest;

/// <summary>
/// A keen player of a free game, who comes back every day for about an hour. It plays as the reference player does, and
/// also merges twins of every level, keeps its strongest units on the board, spends the coins that the buy buttons leave,
/// takes every free claim, and plays its events and duels. It takes no ads and spends gems on merge stones alone.
/// </summary>
public sealed partial class SteadyPlayer(GameDriver game)
{
    static readonly TimeSpan Sitting = TimeSpan.FromHours(1);

    /// <summary>Where a unit that is dragged below the board goes: into the bag.</summary>
    static readonly Vector2Int IntoBag = new(2, -3);

    readonly ReferencePlayer reference = new(game);
    public IReadOnlyList<ReferencePlayer.Run> Runs => reference.Runs;

    public int LosingStreak => reference.LosingStreak;

    public int LongestLosingStreak => reference.LongestLosingStreak;

    /// <summary>Counts from 1, the day on which the player began. A level is won once, so a victory's day is its first.</summary>
    public int Day { get; private set; } = 1;

    public double Hours => game.Played.TotalHours;

    /// <summary>
    /// Plays the day's sitting: the claims first, then levels with the events and duels spread evenly between them, until the hour is up or
    /// <paramref name="goOn"/> says stop, and the claims that the day's play has earned. Each run is handed to
    /// <paramref name="played"/>.
    /// </summary>
    /// <returns>Whether <paramref name="goOn"/> still held at the end.</returns>
    public bool PlaySitting(Func<bool> goOn, Action<ReferencePlayer.Run> played)
    {
        TimeSpan start = game.Played;
        game.ReachLobby();
        TakeClaims();
        Queue<Func<bool>> sidePlays = SidePlays();
        int sidePlaysToday = sidePlays.Count;
        while (game.Played - start < Sitting && goOn())
        {
            Prepare();
            played(reference.Fight());
            // As large a share of the day's side plays as of its hour.
            bool due = sidePlays.Count > 0
                && (game.Played - start) / Sitting >= 1 - (double)sidePlays.Count / sidePlaysToday;
            if (due && !sidePlays.Dequeue()()) sidePlays.Clear();
        }
        TakeClaims();
        return goOn();
    }

    /// <summary>Quits, and comes back the next day at noon.</summary>
    public void SleepUntilTomorrow()
    {
        DateTimeOffset now = game.Now;
        DateTimeOffset noon = new DateTimeOffset(now.Date, now.Offset).AddDays(1).AddHours(12);
        game.Restart(noon - now);
        Day++;
    }

    // What the lobby is for between two levels: the board's free box, the reference player's buying, then the rest of the coins.
    void Prepare()
    {
        // The board's box comes back every few minutes on any cell, and the unit under it is out of reach until it is taken.
        ClaimAdBox();
        reference.Shop();
        if (game.Level <= ShopOpensAfter) return;
        BuyTalents();
        BuyUnits(stonesMissing: BuyStones());
        CareForUnits();
    }
}
