/*
 * Runs the change from one full page to the next as a stepped routine. ChangePageBase readies the
 * new items, lets go of elements that the new page and state do not use, waits, places the items,
 * makes the page current and waits for the show to end. The live element lists and
 * nextViewPageWaitTime carry over to the next change, so the order of steps matters.
 */
namespace Plexane;

public sealed partial class ViewController
{
    readonly List<ViewElement> tempCurrentLiveElements = [];
    List<ViewElement> currentLiveElementsInViewPage = [];
    List<ViewElement> currentLiveElementsInViewState = [];
    /// <summary>
    /// How long the page last changed to takes to leave; the next change waits this long if its
    /// timing is AfterPervious.
    /// </summary>
    float nextViewPageWaitTime;

    // Stands in for the state of a full page that names none.
    readonly ViewState noState = new();

    /// <summary>The current page's elements, then its state's. The same list is refilled at every read.</summary>
    public List<ViewElement> currentLiveElements
    {
        get
        {
            tempCurrentLiveElements.Clear();
            tempCurrentLiveElements.AddRange(currentLiveElementsInViewPage);
            tempCurrentLiveElements.AddRange(currentLiveElementsInViewState);
            return tempCurrentLiveElements;
        }
    }

    public override IEnumerator ChangePageBase(string viewPageName, Action? OnStart, Action? OnChanged, Action? OnComplete,
        bool ignoreTimeScale)
    {
        if (!viewPages.TryGetValue(viewPageName, out ViewPage? page))
        {
            PlexaneLog.LogError($"No view page match {viewPageName} Found");
            yield break;
        }
        if (page.viewPageType == ViewPageType.Overlay)
        {
            PlexaneLog.LogWarning(
                "To shown Page is an Overlay ViewPage use ShowOverlayViewPage() instead method \n current version " +
                "will redirect to this method automatically, but this behaviour may be changed in future release.");
            // Runs as a routine of its own; this one ends without waiting for it.
            StartRoutine(ShowOverlayViewPageBase(page, true, OnStart, OnChanged, OnComplete, ignoreTimeScale));
            yield break;
        }

        PrepareRoot(page);
        Uncover(page);
        ViewState state = StateOf(page) ?? noState;
        (nextViewPage, nextViewState) = (page, state);
        List<ViewPageItem> pageItems = PrepareRuntimeReference(GetAllViewPageItemInViewPage(page));
        List<ViewPageItem> stateItems = GetAllViewPageItemInViewState(state);
        // An unchanged state keeps the elements it already has.
        if (state != currentViewState) PrepareRuntimeReference(stateItems);

        InvokeOnViewPageChangeStart(new ViewPageTrisitionEventArgs(currentViewPage, page));
        Call(OnStart);
        LeaveAllBut([.. pageItems.LiveElements()], [.. stateItems.LiveElements()], stateChanges: state != currentViewState);

        float transitionWait = page.viewPageTransitionTimingType switch
        {
            ViewPageTransitionTimingType.AfterPervious => nextViewPageWaitTime,
            ViewPageTransitionTimingType.Custom => page.customPageTransitionWaitTime,
            _ => 0f,
        };
        // Must come after the switch, which still needs the previous page's value. If A takes 0.3
        // to leave and B 0.5, the change from A to B waits 0.3 and the one after it 0.5.
        nextViewPageWaitTime =
            PlexaneUtilitys.CalculateOnLeaveDuration(pageItems.Select(item => item.runtimeViewElement), maxClampTime);
        yield return Wait(transitionWait, ignoreTimeScale);

        foreach (ViewPageItem item in pageItems.Concat(stateItems).OrderBy(item => item.sortingOrder))
            Place(item, page, reshow: false);
        // Moving each element to the end in rising order leaves the highest sortingOrder last. The
        // sort is stable, so on a tie page elements stay before state elements.
        foreach (ViewElement element in currentLiveElements.OrderBy(element => element.sortingOrder))
            element.Transform.MoveToLast();
        float showWait = PlexaneUtilitys.CalculateOnShowDuration(pageItems.Select(item => item.runtimeViewElement), maxClampTime);
        UpdateCurrentViewStateAndNotifyEvent(page, state);
        // Walks a copy, because any read of currentLiveElements refills the shared list and would
        // break the loop.
        foreach (ViewElement element in currentLiveElements.ToArray()) element.OnChangedPage();
        yield return Recycle();

        Call(OnChanged);
        yield return Wait(showWait, ignoreTimeScale);

        // Cleared before the end event and OnComplete, since clearing afterwards could wipe out a
        // new change started from there.
        ChangePageToRoutine = null;
        (nextViewPage, nextViewState) = (null, null);
        InvokeOnViewPageChangeEnd(new ViewPageEventArgs(currentViewPage, lastViewPage));
        Call(OnComplete);
    }

    void LeaveAllBut(List<ViewElement> pageElements, List<ViewElement> stateElements, bool stateChanges)
    {
        // Worked out from the old lists, so it must precede their replacement. With A and B live
        // and B and C wanted, only A leaves.
        List<ViewElement> leaving =
            [.. currentLiveElementsInViewPage.Concat(stateChanges ? currentLiveElementsInViewState : [])
                .Except([.. pageElements, .. stateElements])];
        currentLiveElementsInViewPage = pageElements;
        if (stateChanges) currentLiveElementsInViewState = stateElements;
        foreach (ViewElement element in leaving) element.ChangePage(false, null, null);
    }

    void UpdateCurrentViewStateAndNotifyEvent(ViewPage page, ViewState state)
    {
        (lastViewPage, currentViewPage) = (currentViewPage, page);
        SetNavigationTarget(page);
        InvokeOnViewPageChange(new ViewPageEventArgs(page, lastViewPage));
        // Pages that share a state raise no state event between them.
        if (state == currentViewState) return;

        (lastViewState, currentViewState) = (currentViewState, state);
        if (state != noState) InvokeOnViewStateChange(new ViewStateEventArgs(state, lastViewState));
    }
}
