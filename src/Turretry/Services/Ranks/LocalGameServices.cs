namespace Turretry;

/// <summary>Game services without a network: the leaderboard is this player's own best ranks.</summary>
public sealed class LocalGameServices : IGameServices
{
    public const int Places = 8;

    static ILeaderboardStorage Storage => World.Current.Platform.Leaderboard;

    /// <summary>Best first, each score with the day on which it was first reached.</summary>
    public static LeaderboardEntry[] Best => TopOf(Storage.Entries);

    public void SignIn(Action<bool> onFinished) => onFinished(true);

    public void ReportScore(string leaderboard, int score, Action<bool> onFinished)
    {
        LeaderboardEntry[] best = TopOf([.. Storage.Entries, new(score, DateOnly.FromDateTime(WallClock.Today))]);
        if (!best.SequenceEqual(Storage.Entries)) Storage.Replace(best);
        onFinished(true);
    }

    public void ShowLeaderboard() => LeaderboardScreen.Open(Best);

    static LeaderboardEntry[] TopOf(IEnumerable<LeaderboardEntry> entries) =>
        [.. entries.DistinctBy(entry => entry.Score).OrderByDescending(entry => entry.Score).Take(Places)];
}
