/*
 * Defines how pages are changed and how overlays are shown and left. Calls that return a Routine
 * take a page name, and each has a Base form that returns the steps as an IEnumerator.
 * ViewController writes its change and leave steps as iterators, so they do nothing until first
 * advanced.
 */
namespace Plexane;

public interface IViewController
{
    PlatformOption platform { get; }
    bool IsOverlayTransition { get; }

    Routine? ShowOverlayViewPage(string viewPageName, bool RePlayOnShowWhileSamePage = false, Action? OnStart = null,
        Action? OnChanged = null, Action? OnComplete = null, bool ignoreTimeScale = false);

    IEnumerator ShowOverlayViewPageBase(ViewPage? page, bool RePlayOnShowWhileSamePage, Action? OnStart, Action? OnChanged,
        Action? OnComplete, bool ignoreTimeScale = false);

    Routine? LeaveOverlayViewPage(string viewPageName, float tweenTimeIfNeed = 0.4f, Action? OnComplete = null,
        bool ignoreTransition = false, bool ignoreTimeScale = false, bool waitForShowFinish = false);

    /// <summary>
    /// In ViewController the tween time applies only to elements handed back to another page that
    /// still wants them.
    /// </summary>
    IEnumerator LeaveOverlayViewPageBase(OverlayPageStatus status, float tweenTimeIfNeed, Action? OnComplete,
        bool ignoreTransition = false, bool ignoreTimeScale = false, bool waitForShowFinish = false);

    Routine? ChangePage(string targetViewPageName, Action? OnStart = null, Action? OnChanged = null, Action? OnComplete = null,
        bool AutoWaitPreviousPageFinish = false, bool ignoreTimeScale = false);

    /// <summary>
    /// ViewController also accepts an overlay's name here: it warns and shows the overlay instead.
    /// </summary>
    IEnumerator ChangePageBase(string viewPageName, Action? OnStart, Action? OnChanged, Action? OnComplete, bool ignoreTimeScale);

    void TryLeaveAllOverlayPage();

    bool HasOverlayPageLive();

    /// <summary>By slot key: a view state's name, or "vp_" and a page's name.</summary>
    bool IsOverPageLive(string viewPageName);

    IEnumerable<string> GetCurrentOverpageNames();
}
