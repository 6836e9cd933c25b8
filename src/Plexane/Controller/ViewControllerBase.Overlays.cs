/*
 * Checks requests to show or leave an overlay before starting the matching routine, whose base
 * version only waits a frame and is meant to be overridden. A page is found by name and turned
 * into a slot key, and the record under that key in overlayPageStatusDict decides whether the
 * request goes ahead. A refused request logs an error, returns null and runs none of its
 * callbacks.
 */
namespace Plexane;

public abstract partial class ViewControllerBase
{
    public bool IsOverlayTransition
    {
        get
        {
            // Stops at the first slot in transition, and logs it on every read, so polling this
            // fills the log.
            foreach ((string key, OverlayPageStatus status) in overlayPageStatusDict)
            {
                if (!status.IsTransition) continue;
                PlexaneLog.LogWarning($"Overlay is Transition Due to {key}is Transition");
                return true;
            }
            return false;
        }
    }

    /// <summary>Overlays that are leaving count.</summary>
    public virtual bool HasOverlayPageLive() => overlayPageStatusDict.Count > 0;

    // Callers mean the subclass's form, by page name; this one would silently answer by slot key.
    bool IViewController.IsOverPageLive(string viewPageName) => overlayPageStatusDict.ContainsKey(viewPageName);

    /// <summary>
    /// These are slot keys, so a page with a view state appears under the state's name. It is the
    /// table's live key collection: copy it before showing or leaving overlays inside a loop over
    /// it.
    /// </summary>
    public virtual IEnumerable<string> GetCurrentOverpageNames() => overlayPageStatusDict.Keys;

    /// <summary>The record of the slot that the page would take, whichever page holds it; null when the slot is free.</summary>
    public OverlayPageStatus? GetOverlayStatus(string viewPageName) =>
        viewPages.TryGetValue(viewPageName, out ViewPage? page) ? StatusOf(page) : null;

    public Routine? ShowOverlayViewPage(string viewPageName, bool RePlayOnShowWhileSamePage = false, Action? OnStart = null,
        Action? OnChanged = null, Action? OnComplete = null, bool ignoreTimeScale = false)
    {
        if (FindOverlay(viewPageName) is not { } page) return null;
        OverlayPageStatus? status = StatusOf(page);
        // The check is for the slot, not the page: while A is coming in, a request for B of the
        // same view state is refused as well.
        if (status is { IsTransition: true })
            return Refuse($"The Overlay page with same state {page.name} is in Transition, ignore the ShowOverlayViewPage call.");
        // Another page of the same state passes this check and takes the slot over.
        if (status?.viewPage == page && !RePlayOnShowWhileSamePage)
            return Refuse($"The Overlay page {page.name} is in already exsit, ignore the ShowOverlayViewPage call.");
        return StartRoutine(ShowOverlayViewPageBase(page, RePlayOnShowWhileSamePage, OnStart, OnChanged, OnComplete,
            ignoreTimeScale));
    }

    public Routine? LeaveOverlayViewPage(string viewPageName, float tweenTimeIfNeed = 0.4f, Action? OnComplete = null,
        bool ignoreTransition = false, bool ignoreTimeScale = false, bool waitForShowFinish = false)
    {
        if (FindOverlay(viewPageName) is not { } page) return null;
        // The record may belong to another page of the state. If A holds the slot and B is named,
        // A's record is what goes to the leave routine.
        OverlayPageStatus? status = StatusOf(page);
        // With waitForShowFinish the request is let through, and the flag is handed on to the
        // leave routine.
        if (status?.transition == Transition.Show && !waitForShowFinish)
            return Refuse($"The Overlay page {viewPageName} is in Transition, ignore the LeaveOverlayViewPage call.");
        if (status?.transition == Transition.Leave)
            return Refuse($"The Overlay page {viewPageName} is in Leaving, ignore the LeaveOverlayViewPage call.");
        if (status is null)
        {
            PlexaneLog.LogError($"No live overlay viewPage of name: {viewPageName} found, try to fix.");
            // Made for this leave only and not added to the table, so the slot still counts as
            // free.
            status = new OverlayPageStatus { viewPage = page, viewState = StateOf(page) };
        }
        // Kept on the record so that ShowOverlayViewPageBase can stop the leave when a page
        // without a view state is shown again.
        return status.pageChangeRoutine =
            StartRoutine(LeaveOverlayViewPageBase(status, tweenTimeIfNeed, OnComplete, ignoreTransition, ignoreTimeScale,
                waitForShowFinish));
    }

    /// <summary>Leaves every overlay without its out transition, even one that is still showing.</summary>
    public virtual void TryLeaveAllOverlayPage()
    {
        // Works on a copy, because a slot removed by a leave would break a loop over the table
        // itself. The checks of LeaveOverlayViewPage are passed over.
        foreach (OverlayPageStatus status in overlayPageStatusDict.Values.ToArray())
            StartRoutine(LeaveOverlayViewPageBase(status, 0.4f, null, ignoreTransition: true));
    }

    public virtual IEnumerator ShowOverlayViewPageBase(ViewPage? page, bool RePlayOnShowWhileSamePage, Action? OnStart,
        Action? OnChanged, Action? OnComplete, bool ignoreTimeScale = false) => OneFrame();

    public virtual IEnumerator LeaveOverlayViewPageBase(OverlayPageStatus status, float tweenTimeIfNeed, Action? OnComplete,
        bool ignoreTransition = false, bool ignoreTimeScale = false, bool waitForShowFinish = false) => OneFrame();

    /// <summary>Overlays of one view state share a slot; any other has its own.</summary>
    protected static string GetOverlayStateKey(ViewPage page) =>
        string.IsNullOrEmpty(page.viewState) ? page.OwnSlotKey : page.viewState;

    /// <summary>
    /// Null when the slot is free; otherwise the record may hold a different page of the same
    /// state.
    /// </summary>
    protected OverlayPageStatus? StatusOf(ViewPage page) => overlayPageStatusDict.GetValueOrDefault(GetOverlayStateKey(page));

    protected ViewState? StateOf(ViewPage page) => viewStates.GetValueOrDefault(page.viewState);

    ViewPage? FindOverlay(string name)
    {
        // The lookup writes straight to nextOverlayViewPage, so an unknown name sets it to null. A
        // full page is found too; its type is checked only in ShowOverlayViewPageBase.
        if (!viewPages.TryGetValue(name, out nextOverlayViewPage))
            PlexaneLog.LogError($"No overlay viewPage match the name: {name}  found");
        return nextOverlayViewPage;
    }

    static Routine? Refuse(string reason)
    {
        PlexaneLog.LogError(reason);
        return null;
    }
}
