/*
 * Moves keyboard focus and navigation between pages. SetUpNavigationOnViewPage gives them to one
 * page and takes them from the current page, its state and the overlays.
 */
namespace Plexane;

// Which control has the keyboard's focus, and which controls may get it.
public sealed partial class ViewController
{
    public void SetNavigationTarget(ViewPage viewPage)
    {
        if (viewPage.IsNavigation && viewPage.firstSelected is { } first) first.Select();
    }

    public void SetUpNavigationOnViewPage(ViewPage viewPage)
    {
        // Disabling comes first, since the given page may itself be current or an open overlay and
        // would lose its new settings.
        DisableCurrentPageNavigation();
        DisableAllOverlayPageNavigation();
        foreach (ViewPageItem item in viewPage.viewPageItems) item.runtimeViewElement?.ApplyNavigation(item.navigationDatas);
        // The state's items take their navigation from the page, so pages sharing a state can
        // differ.
        foreach (ViewPageItem item in StateOf(viewPage)?.viewPageItems ?? [])
            item.runtimeViewElement?.ApplyNavigation(viewPage.stateNavDict.GetValueOrDefault(item.Id));
    }

    public void DisableCurrentPageNavigation() =>
        DisableNavigation(currentViewPage.viewPageItems.Concat(currentViewState.viewPageItems));

    public void DisableAllOverlayPageNavigation() =>
        DisableNavigation(overlayPageStatusDict.Values.SelectMany(status => status.Items));

    static void DisableNavigation(IEnumerable<ViewPageItem> items)
    {
        foreach (ViewElement element in items.LiveElements()) element.runtimeOverride.DisableNavigation();
    }
}
