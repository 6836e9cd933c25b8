namespace Turretry.Engine;

/// <summary>There is no network to tell, so everything becomes a line in the log.</summary>
public sealed class LoggedSocialService : ISocialService
{
    public bool IsInitialised { get; private set; }

    public void Initialise(Action onFinished)
    {
        IsInitialised = true;
        onFinished();
    }

    public void ActivateApp() => Log.Info("Social: the game was opened");

    public void LogAppEvent(string name, IReadOnlyList<EventParameter> parameters) =>
        Log.Info($"Social: {name} {string.Join(' ', parameters)}");
}
