namespace Plexane;

public enum ViewPageType { FullPage, Overlay }

/// <summary>When a full page's items start to show, measured from the previous page's leave.</summary>
public enum ViewPageTransitionTimingType { WithPervious, AfterPervious, Custom }

public sealed class ViewPage : View
{
    public RectTransform? runtimePageRoot;
    public float customPageTransitionWaitTime = 0.5f;
    public string viewState = "";
    public ViewPageType viewPageType;
    public ViewPageTransitionTimingType viewPageTransitionTimingType;
    public int canvasSortOrder;

    /// <summary>An overlay that hides the full page beneath it, which shows again when it is next changed to.</summary>
    public bool hidesPageBeneath;
    public SafePadding.PerEdgeValues edgeValues = new();
    public bool flipPadding;
    public bool useGlobalSafePadding = true;
    public bool IsNavigation;
    public ViewElementNavigationTarget _firstSelectSetting = new();
    public List<ViewElementNavigationDataViewState> navigationDatasForViewState = [];

    // Kept, because some callers ask every frame whether an overlay is live.
    internal string OwnSlotKey => field ??= "vp_" + name;

    public Selectable? firstSelected
    {
        get
        {
            if (string.IsNullOrEmpty(_firstSelectSetting.viewPageItemId))
                return LiveElements.SelectMany(element => element.GetSelectables()).FirstOrDefault();

            ViewPageItem item = viewPageItems.Single(candidate => candidate.Id == _firstSelectSetting.viewPageItemId);
            return item.runtimeViewElement?.runtimeOverride.FindTarget(_firstSelectSetting) as Selectable;
        }
    }

    public Dictionary<string, List<ViewElementNavigationData>> stateNavDict => field ??= navigationDatasForViewState
        .GroupBy(entry => entry.viewPageItemId)
        .ToDictionary(group => group.Key, group => group.SelectMany(entry => entry.navigationDatas).ToList());
}
