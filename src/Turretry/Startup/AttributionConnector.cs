namespace Turretry;

/// <summary>Connects install attribution at the start, and again whenever the game comes back from a pause.</summary>
public sealed class AttributionConnector : Component
{
    public static void Connect() => World.Current.Platform.Attribution.Connect(ServiceID.AttributionKey);

    protected override void OnStart()
    {
        Connect();
        Owner.SurvivesSceneLoad = true;
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused) Connect();
    }
}
