namespace Turretry.Engine;

/// <summary>A social network's view of the game: that it was opened, and a few events.</summary>
public interface ISocialService
{
    bool IsInitialised { get; }

    /// <summary>Calls back when it is over, whether or not it succeeded.</summary>
    void Initialise(Action onFinished);

    void ActivateApp();

    void LogAppEvent(string name, IReadOnlyList<EventParameter> parameters);
}

public sealed partial class Platform
{
    public ISocialService Social { get; init; } = new LoggedSocialService();
}
