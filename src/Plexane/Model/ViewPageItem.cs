namespace Plexane;

[Flags]
public enum PlatformOption { Nothing = 0, Android = 1, iOS = 2, UWP = 4, tvOS = 8, All = 15 }

/// <summary>One element placed by a page or a view state.</summary>
public sealed class ViewPageItem(Template<ViewElement>? template = null)
{
    public string Id = Rng.NextGuid().ToString()[..8];
    public string? name;
    public Template<ViewElement>? viewElementObject = template;
    public ViewElement? runtimeViewElement;
    public List<ViewElementPropertyOverrideData> overrideDatas = [];
    public List<ViewElementEventData> eventDatas = [];
    public Transform? runtimeParent;

    // Kept for editing tools; only the placements below decide where the element goes.
    public Transform? parent;
    public string? parentPath;
    public PlexaneRectTransformData transformData = new();
    public RectTransformFlag transformFlag = RectTransformFlag.All;

    public ViewElementTransform defaultTransformDatas = new();
    public List<BreakPointViewElementTransform> breakPointViewElementTransforms = [];
    public float TweenTime = 0.4f;
    public EaseStyle easeType = EaseStyle.QuadEaseOut;
    public float delayIn;
    public float delayOut;
    public List<ViewElementNavigationData> navigationDatas = [];
    public PlatformOption excludePlatform;
    public int sortingOrder;

    /// <summary>The template's own element, which is never shown. Assigning one chooses its template.</summary>
    public ViewElement? viewElement
    {
        get => viewElementObject?.Prototype;
        set => viewElementObject = value is null ? null : Template<ViewElement>.OfPrototype(value);
    }

    public string displayName => !string.IsNullOrEmpty(name) ? name : viewElementObject?.Name ?? "ViewElement not Set";

    /// <summary>The first placement whose breakpoint is switched on, else the default one.</summary>
    public ViewElementTransform GetCurrentViewElementTransform(IReadOnlyDictionary<string, bool>? currentBreakPoints) =>
        breakPointViewElementTransforms.Find(entry => currentBreakPoints?.GetValueOrDefault(entry.breakPointName) == true)
            ?.transformData ?? defaultTransformDatas;
}

static class ViewPageItems
{
    public static IEnumerable<ViewElement> LiveElements(this IEnumerable<ViewPageItem> items) =>
        items.Select(item => item.runtimeViewElement).OfType<ViewElement>();
}
