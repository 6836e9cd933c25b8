namespace Plexane;

/// <summary>Shows and leaves that are never refused: when the page is in transition they wait their turn.</summary>
public static class Overlays
{
    static ViewController Pages => ViewController.Instance;

    /// <summary>Does nothing when the page is open or opening; one that is leaving is shown again once it has gone.</summary>
    public static void Show(string page, bool ignoreTimeScale = false)
    {
        Pages.StartRoutine(Run());

        IEnumerator Run()
        {
            while (!Pages.IsOverPageLive(page) && Pages.GetOverlayStatus(page) is { IsTransition: true }) yield return null;
            if (!Pages.IsOverPageLive(page)) Pages.ShowOverlayViewPage(page, ignoreTimeScale: ignoreTimeScale);
        }
    }

    /// <summary>Does nothing when the page is closed or leaving; one that is opening leaves once it has shown.</summary>
    public static void Leave(string page, bool ignoreTimeScale = false)
    {
        if (Pages.IsOverPageLive(page) && Pages.GetOverlayStatus(page)!.pageChangeRoutine is not { IsRunning: true })
            Pages.LeaveOverlayViewPage(page, ignoreTimeScale: ignoreTimeScale, waitForShowFinish: true);
    }
}
