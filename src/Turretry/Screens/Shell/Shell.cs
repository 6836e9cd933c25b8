namespace Turretry;

/// <summary>What every screen hangs on: the page controller with the game's pages, the hub, and the swipe.</summary>
public static class Shell
{
    const string ControllerName = "ViewController";

    public static SceneObject Build() => new SceneObject("Screens").Holding(
        new SceneObject(ControllerName).With(new ViewController(LoadPages())),
        new SceneObject("UIManager").With(new UIManager()).With(new UI_NavSlide()),
        UI_NavSlideHint.Build());

    /// <exception cref="ContentException">Lists what is wrong in all the page files.</exception>
    public static PlexaneSaveData LoadPages()
    {
        PlexaneSaveData asset = PageAssetLoader.Load("data/pages", typeof(Shell).Assembly.GetTypes());
        asset.globalSetting.ViewControllerObjectPath = ControllerName;
        return asset;
    }
}
