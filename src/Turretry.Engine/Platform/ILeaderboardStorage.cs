/*
 * Gives a platform its score storage, with a default that keeps the list in memory, so scores last
 * only as long as that object.
 */
namespace Turretry.Engine;

public readonly record struct LeaderboardEntry(int Score, DateOnly Date);

/// <summary>Where the player's best scores last from one start to the next.</summary>
public interface ILeaderboardStorage
{
    IReadOnlyList<LeaderboardEntry> Entries { get; }

    void Replace(IReadOnlyList<LeaderboardEntry> entries);
}

public sealed class MemoryLeaderboard : ILeaderboardStorage
{
    public IReadOnlyList<LeaderboardEntry> Entries { get; private set; } = [];

    /// <summary>
    /// Stores the given list itself, not a copy, so later changes to it show in Entries.
    /// </summary>
    public void Replace(IReadOnlyList<LeaderboardEntry> entries) => Entries = entries;
}

public sealed partial class Platform
{
    public ILeaderboardStorage Leaderboard { get; init; } = new MemoryLeaderboard();
}
