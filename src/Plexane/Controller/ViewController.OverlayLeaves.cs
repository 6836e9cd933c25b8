namespace Plexane;

public sealed partial class ViewController
{
    public override IEnumerator LeaveOverlayViewPageBase(OverlayPageStatus status, float tweenTimeIfNeed, Action? OnComplete,
        bool ignoreTransition = false, bool ignoreTimeScale = false, bool waitForShowFinish = false)
    {
        if (waitForShowFinish && status.transition == Transition.Show)
        {
            PlexaneLog.Log("Leave Overlay Page wait for pervious page");
            while (status.transition == Transition.Show) yield return null;
        }

        ViewPage page = status.viewPage;
        float leaveWait = PlexaneUtilitys.CalculateOnLeaveDuration(page.viewPageItems.Select(item => item.runtimeViewElement));
        status.transition = Transition.Leave;
        SetDeaf(status, true);
        foreach (ViewPageItem item in status.Items) Release(item, tweenTimeIfNeed, ignoreTransition);
        yield return Recycle();

        SetNavigationTarget(currentViewPage);
        InvokeOnOverlayPageLeave(new ViewPageEventArgs(page, null));
        yield return Wait(leaveWait, ignoreTimeScale);

        // After a stray or doubled leave the slot may belong to a newer show, which must stay known.
        status.transition = Transition.None;
        if (StatusOf(page) == status) overlayPageStatusDict.Remove(GetOverlayStateKey(page));
        Call(OnComplete);
    }

    void Release(ViewPageItem item, float tweenTime, bool ignoreTransition)
    {
        if (item.runtimeViewElement is not { } element)
        {
            PlexaneLog.LogWarning($"ViewElement : {item.viewElementObject?.Name} is null in runtime.");
        }
        else if (HomeOf(element) is var (home, page))
        {
            Place(home, page, item.sortingOrder, tweenTime, 0f, reshow: false);
            PlexaneLog.LogWarning(
                $"ViewElement : {element.Name}Try to back to origin Transfrom parent : {home.runtimeParent?.Owner.Name}");
        }
        else
        {
            element.ChangePage(false, null, null, item.sortingOrder, ignoreTransition: ignoreTransition);
        }
    }

    /// <summary>
    /// The item that still wants an element which an overlay is giving up: another open overlay's, or the full page's.
    /// </summary>
    (ViewPageItem Item, ViewPage Page)? HomeOf(ViewElement element)
    {
        foreach (OverlayPageStatus other in overlayPageStatusDict.Values.Reverse())
            if (other.transition != Transition.Leave && Holder(other.Items) is { } held) return (held, other.viewPage);

        // A change that has yet to place its items will fetch what it needs; one that is past that point will not.
        bool changeWillPlace = IsPageTransition && nextViewPage != currentViewPage;
        if (!element.IsUnique || changeWillPlace) return null;
        return Holder(currentViewPage.viewPageItems.Concat(currentViewState.viewPageItems)) is { } home
            ? (home, currentViewPage) : null;

        ViewPageItem? Holder(IEnumerable<ViewPageItem> items) => items.FirstOrDefault(item => item.runtimeViewElement == element);
    }
}
