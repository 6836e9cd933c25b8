/*
 * Gives full pages and overlays the same steps for getting a page onto the screen.
 * GetAllViewPageItemInViewPage picks the items for the platform, PrepareRuntimeReference gives
 * them instances from the pool, PrepareRoot makes the page's root, and Place hands each instance
 * its parent and placement. The order matters, because Place reads both the instance and the root
 * that the earlier steps store on the item and the page.
 */
namespace Plexane;

// What full pages and overlays have in common.
public sealed partial class ViewController
{
    public List<ViewPageItem> GetAllViewPageItemInViewPage(ViewPage page) => OnThisPlatform(page);

    public List<ViewPageItem> GetAllViewPageItemInViewState(ViewState? state) => state is null ? [] : OnThisPlatform(state);

    /// <summary>
    /// An item is kept when none of its excluded platforms is among the current ones.
    /// </summary>
    List<ViewPageItem> OnThisPlatform(View view) => view.viewPageItems.FindAll(item => (item.excludePlatform & platform) == 0);

    List<ViewPageItem> PrepareRuntimeReference(List<ViewPageItem> items)
    {
        foreach (ViewPageItem item in items)
        {
            // An item without a template is logged but stays in the list; Place skips it later if
            // it has no instance.
            if (item.viewElementObject is { } template) item.runtimeViewElement = pool.RequestViewElement(template);
            else PlexaneLog.LogError($"The viewElement in ViewPageItem : {item.Id} is null or missing, that is all we know, " +
                "please check the page you're trying to change to.");
        }
        return items;
    }

    void PrepareRoot(ViewPage page)
    {
        PlexaneUtilitys.PageRootWrapper root = PlexaneUtilitys.CreatePageTransform(
            PlexaneUtilitys.GetPageRootName(page), rootCanvasTransform, page.canvasSortOrder, Settings.UIPageTransformLayerName);
        // The first root stays with the page for good, while the padding is set afresh on each
        // call, so changed settings take effect at the next show.
        page.runtimePageRoot ??= root.rectTransform;
        root.safePadding.SetPaddingValue(GetSafePaddingSetting(page));
    }

    /// <summary>Fades out a full page, and what its state placed on it, as an overlay that hides it comes in.</summary>
    static void Cover(ViewPage? page, float seconds)
    {
        if (page?.runtimePageRoot?.Owner.Require<CanvasGroup>() is not { } group) return;
        // An earlier fade still running on the group would compete with this one for the alpha.
        group.KillTweens();
        group.TweenAlpha(0f, seconds);
    }

    static void Uncover(ViewPage page)
    {
        // The page must already have its root; unlike Cover, this does not check for one.
        CanvasGroup group = page.runtimePageRoot!.Owner.Require<CanvasGroup>();
        group.KillTweens();
        group.Alpha = 1f;
    }

    /// <summary>A deaf page still covers what lies beneath it.</summary>
    static void SetDeaf(OverlayPageStatus status, bool deaf)
    {
        // The state's items sit on the page that opened the slot, which may no longer be the
        // slot's page, so both are set.
        foreach (ViewPage? page in (ReadOnlySpan<ViewPage?>)[status.viewPage, status.StateHost])
            page?.runtimePageRoot?.Owner.Require<CanvasGroup>().IgnoresPresses = deaf;
    }

    void Place(ViewPageItem item, ViewPage page, bool reshow) =>
        Place(item, page, item.sortingOrder, item.TweenTime, item.delayIn, reshow);

    void Place(ViewPageItem item, ViewPage page, int sortingOrder, float tweenTime, float delay, bool reshow)
    {
        if (item.runtimeViewElement is not { } element)
        {
            PlexaneLog.LogError("The runtimeViewElement is null for some reason, ignore this item.");
            return;
        }

        // Run through Call so that a failing override is reported and the element is still placed.
        Call(() => element.ApplyOverrides(item.overrideDatas));
        element.ApplyEvent(item.eventDatas);
        ViewElementTransform placement = item.GetCurrentViewElementTransform(breakPointsStatus);
        // Outside the page root the parent is looked up by path. If nothing is found the element's
        // own routine logs it and stays where it is.
        item.runtimeParent = placement.IsInPageRoot ? page.runtimePageRoot : Transform.Find(placement.parentPath);
        element.ChangePage(true, item.runtimeParent, placement, sortingOrder, tweenTime, delay, reshowIfSamePage: reshow);
    }

    // Even with nothing to file this takes a frame, which the callbacks that follow rely on.
    Routine? Recycle() => pool.RecoveryQueuedViewElement();

    static object Wait(float seconds, bool ignoreTimeScale) =>
        ignoreTimeScale ? Yielders.GetWaitForSecondsRealtime(seconds) : Yielders.GetWaitForSeconds(seconds);
}
