namespace Turretry;

/// <summary>The game's one entry: the window, the playtests and the tests all begin here.</summary>
public static class TurretryGame
{
    /// <summary>The first scene runs in the next frame, and the main scene from the frame after.</summary>
    public static void Start(World world)
    {
        world.MakeCurrent();
        int mainScene = -1;
        int firstScene = world.Scenes.Register(() =>
        [
            new SceneObject("Bootstrap").With(new Bootstrap(mainScene)),
            new SceneObject("Attribution").With(new AttributionConnector()),
        ]);
        mainScene = world.Scenes.Register(MainScene.Build);
        world.Scenes.Load(firstScene);
    }

    /// <summary>Whether the lobby's pages are placed, though they may still be sliding in.</summary>
    public static bool ShowsLobby(World world)
    {
        world.MakeCurrent();
        return ViewController.Instance is { } pages && pages.currentViewState.name == PlexaneNames.ViewStates.Lobby;
    }
}
