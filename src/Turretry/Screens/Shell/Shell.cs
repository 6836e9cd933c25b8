namespace Turretry;

/// <summary>What every screen hangs on: the page controller with the game's pages, the hub, and the swipe.</summary>
public static class Shell
{
    public static SceneObject Build() => new SceneObject("Screens").Holding(
        PageAsset.BuildController(),
        new SceneObject("UIManager").With(new UIManager()).With(new UI_NavSlide()),
        UI_NavSlideHint.Build());
}
