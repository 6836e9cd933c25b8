namespace Plexane;

/// <summary>Lays an element out again one frame after it starts to show.</summary>
public sealed class PlexaneLayoutRebuilder : ViewElementLifeCycle
{
    public override void OnStartShow() => StartRoutine(RebuildNextFrame());

    IEnumerator RebuildNextFrame()
    {
        yield return null;
        LayoutController.Rebuild(RectTransform);
    }
}
