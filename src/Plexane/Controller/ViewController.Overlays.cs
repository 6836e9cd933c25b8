/*
 * Answers whether an overlay is live and runs the routine that brings one in. The routine works on
 * the slot's record in overlayPageStatusDict, creating it when the slot is free and reusing it
 * otherwise. It then places the page's items, waits for the show to play out and ends the Show
 * transition. The page ignores presses from before OnStart until that wait is over. OnStart runs
 * before anything is placed, OnChanged once the pool's recovery step has been waited for, and
 * OnComplete at the end.
 */
namespace Plexane;

public sealed partial class ViewController
{
    /// <summary>True from the show call until the leave starts.</summary>
    public bool IsOverPageLive(string viewPageName, bool includeLeavingPage = false)
    {
        if (string.IsNullOrEmpty(viewPageName)) return false;
        if (viewPages.TryGetValue(viewPageName, out ViewPage? page)) return IsOverPageLive(page, includeLeavingPage);
        PlexaneLog.LogError($"No view page match {viewPageName} Found");
        return false;
    }

    /// <summary>
    /// The slot may be held by another page of the same view state, so the record's page is
    /// compared too: when A and B share a state and B has replaced A, A is not live.
    /// </summary>
    public bool IsOverPageLive(ViewPage viewPage, bool includeLeavingPage = false) =>
        StatusOf(viewPage) is { } status && status.viewPage == viewPage && Counts(status, includeLeavingPage);

    public bool IsOverPageStateLive(string viewStateName, out string viewPageName, bool includeLeavingPage = false)
    {
        // Looks up the slot key directly, so it finds pages that have a view state. The name is
        // filled in even when a leaving page makes the answer false.
        OverlayPageStatus? status = overlayPageStatusDict.GetValueOrDefault(viewStateName);
        viewPageName = status?.viewPage.name ?? "";
        return status is not null && Counts(status, includeLeavingPage);
    }

    public override IEnumerator ShowOverlayViewPageBase(ViewPage? page, bool RePlayOnShowWhileSamePage, Action? OnStart,
        Action? OnChanged, Action? OnComplete, bool ignoreTimeScale = false)
    {
        if (page is not { viewPageType: ViewPageType.Overlay })
        {
            if (page is null) PlexaneLog.Log("ViewPage is null");
            else PlexaneLog.LogError($"ViewPage {page.name} is not an Overlay page");
            yield break;
        }

        PrepareRoot(page);
        OverlayPageStatus? status = StatusOf(page);
        bool isShownAgain = status?.viewPage == page;
        List<ViewPageItem> pageItems = GetAllViewPageItemInViewPage(page);
        List<ViewPageItem> stateItems = [];
        List<ViewElement> leaving = [];

        // A page shown again keeps its instances; new ones would strand the old on the screen.
        if (!isShownAgain) PrepareRuntimeReference(pageItems);
        if (status is null)
        {
            status = new OverlayPageStatus { transition = Transition.Show, viewPage = page, viewState = StateOf(page) };
            // The state's own items are placed only by the page that opens the slot; a later page
            // of the same state leaves them where they are.
            stateItems = PrepareRuntimeReference(GetAllViewPageItemInViewState(status.viewState));
            if (stateItems.Count > 0) status.StateHost = page;
            overlayPageStatusDict.Add(GetOverlayStateKey(page), status);
        }
        else if (string.IsNullOrEmpty(page.viewState))
        {
            // A page without a view state has a slot of its own, so this is the same page again,
            // and a leave still running on it must not finish.
            status.pageChangeRoutine?.Stop();
            status.transition = Transition.Show;
        }
        else
        {
            // Silences the page that is about to lose the slot; the call further down does the
            // same for the one that takes it.
            SetDeaf(status, true);
            // Has to be worked out before the record's page is overwritten.
            leaving.AddRange(status.viewPage.LiveElements.Except(page.LiveElements));
            status.viewPage = page;
        }

        SetDeaf(status, true);
        Call(OnStart);
        float showWait = PlexaneUtilitys.CalculateOnShowDuration(pageItems.Select(item => item.runtimeViewElement))
            + PlexaneUtilitys.CalculateDelayInTime(pageItems);
        foreach (ViewElement element in leaving)
        {
            Log.Warning($"{element.Name} not exsit in next page");
            element.ChangePage(false, null, null);
        }
        foreach (ViewPageItem item in pageItems.Concat(stateItems))
        {
            // A replay of the same page only runs OnShow again and does not touch the placement.
            if (RePlayOnShowWhileSamePage && isShownAgain) item.runtimeViewElement?.OnShow();
            else Place(item, page, RePlayOnShowWhileSamePage);
        }
        SetNavigationTarget(page);
        if (page.hidesPageBeneath) Cover(currentViewPage, showWait);
        yield return Recycle();

        Call(OnChanged);
        InvokeOnOverlayPageShow(new ViewPageEventArgs(page, null));
        yield return Wait(showWait, ignoreTimeScale);

        // A leave, or another page of the slot, may have overtaken this show; then the page stays deaf.
        if (status.transition == Transition.Show) status.transition = Transition.None;
        if (StatusOf(page) == status && status.viewPage == page && !status.IsTransition) SetDeaf(status, false);
        Call(OnComplete);
    }

    static bool Counts(OverlayPageStatus status, bool includeLeavingPage) =>
        includeLeavingPage || status.transition != Transition.Leave;
}
