namespace Turretry;

/// <summary>The application root's copy of an asset system, looked up once.</summary>
static class LiveAsset<T> where T : AssetLifeCycle
{
    static readonly WorldLocal<T?> found = new();

    public static T Value => found.Value ??= ApplicationController.Instance.GetAssetLifeCycle<T>()
        ?? throw new InvalidOperationException($"{typeof(T).Name} is not among the application's systems.");
}
