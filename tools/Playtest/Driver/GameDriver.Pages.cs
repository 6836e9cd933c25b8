namespace Turretry.Playtest;

public sealed partial class GameDriver
{
    /// <summary>The current full page; null before the first.</summary>
    public string? Page => Pages?.currentViewPage.name is { Length: > 0 } name ? name : null;

    /// <summary>From back to front, those that are on their way in or out included.</summary>
    public IReadOnlyList<string> Overlays => [.. OverlayStatuses().Select(status => status.viewPage.name)];

    /// <summary>There is a page, and neither it nor an overlay is coming or going.</summary>
    public bool IsCalm => Page is not null && !Pages!.IsPageTransition && !OverlayStatuses().Any(status => status.IsTransition);

    ViewController? Pages
    {
        get
        {
            World.MakeCurrent();
            return ViewController.Instance is { IsDestroyed: false } controller ? controller : null;
        }
    }

    /// <summary>Until the full page or overlay of that name has finished coming in.</summary>
    public GameDriver WaitForPage(string name, float seconds = Patience) => WaitUntil(
        () => Page == name ? !Pages!.IsPageTransition : OverlayStatuses().Any(s => s.viewPage.name == name && !s.IsTransition),
        seconds,
        $"the page \"{name}\"");

    public GameDriver WaitUntilGone(string overlay, float seconds = Patience) =>
        WaitUntil(() => !Overlays.Contains(overlay), seconds, $"\"{overlay}\" to leave");

    public GameDriver WaitUntilCalm(float seconds = Patience) => WaitUntil(() => IsCalm, seconds, "the pages to come to rest");

    IEnumerable<PlexaneUtilitys.OverlayPageStatus> OverlayStatuses() => Pages is { } pages && pages.HasOverlayPageLive()
        ? pages.viewPages.Values
            .Where(page => pages.IsOverPageLive(page, includeLeavingPage: true))
            .OrderBy(page => page.canvasSortOrder)
            .Select(page => pages.GetOverlayStatus(page.name)!)
        : [];
}
