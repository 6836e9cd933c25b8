/*
 * Reads the page data with this assembly's types at hand and builds the object whose
 * ViewController shows it; one constant names both object and setting, so they agree.
 */
namespace Turretry;

/// <summary>The game's pages, and the scene object that shows them.</summary>
public static class PageAsset
{
    const string ControllerName = "ViewController";

    public static PlexaneSaveData Load()
    {
        PlexaneSaveData asset = PageAssetLoader.Load("data/pages", typeof(PageAsset).Assembly.GetTypes());
        asset.globalSetting.ViewControllerObjectPath = ControllerName;
        return asset;
    }

    public static SceneObject BuildController() => new SceneObject(ControllerName).With(new ViewController(Load()));
}
