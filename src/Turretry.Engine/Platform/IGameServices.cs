namespace Turretry.Engine;

/// <summary>The player's account and leaderboards. Every callback arrives on the frame's thread.</summary>
public interface IGameServices
{
    void SignIn(Action<bool> onFinished);

    void ReportScore(string leaderboard, int score, Action<bool> onFinished);

    void ShowLeaderboard();
}

public sealed partial class Platform
{
    /// <summary>Null leaves the game to keep its own leaderboard, in <see cref="Leaderboard"/>.</summary>
    public IGameServices? GameServices { get; init; }
}
