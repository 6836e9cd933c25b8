namespace Turretry;

/// <summary>Where the local services put what a phone's own services would lay over the game: in front of every page.</summary>
public static class ServiceLayer
{
    const int SortingOrder = 30000;
    const float LeaveSeconds = 0.18f;

    public static SceneObject Open(string name, params IEnumerable<SceneObject> children) =>
        SceneObject.Ui(name).With(new Canvas { SortingOrder = SortingOrder }).With(new Raycaster()).With(new CanvasGroup())
            .Holding(children).Spawn();

    /// <summary>Fades a layer away, deaf to presses from this moment.</summary>
    public static void Close(SceneObject layer)
    {
        CanvasGroup group = layer.Require<CanvasGroup>();
        group.IgnoresPresses = true;
        group.TweenAlpha(0f, LeaveSeconds).InRealTime().OnComplete(layer.Destroy);
    }
}
