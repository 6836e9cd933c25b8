namespace Turretry;

/// <summary>Sign-in and the one leaderboard, which holds duel rank points.</summary>
public static class GameServiceManager
{
    static readonly WorldLocal<IGameServices> services =
        new(() => World.Current.Platform.GameServices ?? new LocalGameServices());
    static readonly WorldLocal<bool> signedIn = new();

    public static bool isInited => signedIn.Value;

    public static void Init()
    {
        if (!isInited) services.Value.SignIn(ProcessAuthentication);
    }

    /// <summary>Dropped while the player is not signed in.</summary>
    public static void PostLeaderBoardScore(int score)
    {
        if (isInited) services.Value.ReportScore(ServiceID.leaderBoardID, score, success => Log.Info("Report Score: " + success));
    }

    public static void ShowLeaderBoardUI()
    {
        Init();
        services.Value.ShowLeaderboard();
    }

    static void ProcessAuthentication(bool success) => signedIn.Value |= success;
}
