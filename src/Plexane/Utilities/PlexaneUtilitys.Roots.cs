/*
 * Makes the root objects that pages lie under and holds the state of an overlay slot.
 * GetPageRootName gives each overlay page a root name of its own and all other pages one shared
 * name, and CreatePageTransform turns a name into a cached root with its canvas, raycaster and
 * padding.
 */
namespace Plexane;

public static partial class PlexaneUtilitys
{
    static readonly WorldLocal<Dictionary<string, PageRootWrapper>> runtimeRectTransformCache = new(() => []);

    public sealed record PageRootWrapper(RectTransform rectTransform, Canvas canvas, Raycaster raycaster,
        SafePadding safePadding);

    public enum Transition { None, Show, Leave }

    /// <summary>One overlay slot, from its first show to the end of its leave.</summary>
    public sealed class OverlayPageStatus
    {
        public required ViewPage viewPage;
        public ViewState? viewState;
        public Routine? pageChangeRoutine;
        public Transition transition;

        public bool IsTransition
        {
            get => transition != Transition.None;
            // Setting true always means Show, even during a leave; a leave has to be set through
            // the transition field.
            set => transition = value ? Transition.Show : Transition.None;
        }

        /// <summary>The page under whose root the state's items lie: the first that took the slot.</summary>
        internal ViewPage? StateHost { get; set; }

        /// <summary>
        /// The page's items come first, then the state's; without a state there are only the
        /// page's.
        /// </summary>
        internal IEnumerable<ViewPageItem> Items => viewPage.viewPageItems.Concat(viewState?.viewPageItems ?? []);
    }

    public static string GetPageRootName(ViewPage viewPage) =>
        "Page_" + (viewPage.viewPageType == ViewPageType.Overlay ? viewPage.name : "FullPage");

    /// <summary>The root of that name, made the first time it is asked for.</summary>
    public static PageRootWrapper CreatePageTransform(string name, Transform canvasRoot, int sortingOrder, string layerName)
    {
        if (!runtimeRectTransformCache.Value.TryGetValue(name, out PageRootWrapper? root))
        {
            SceneObject made = SceneObject.Ui(name).Filling();
            made.Layer = Layers.IndexOf(layerName);
            made.With(new Canvas(), out Canvas canvas).With(new SafePadding(), out SafePadding padding).With(new CanvasGroup());
            root = new PageRootWrapper(made.RectTransform, canvas, made.Add(new Raycaster()), padding);
            runtimeRectTransformCache.Value[name] = root;
            made.Spawn(canvasRoot);
        }
        // Applied on every call, so a cached root moves to the order now asked for. The layer name
        // counts only when the root is made.
        root.canvas.OverrideSorting = true;
        root.canvas.SortingOrder = sortingOrder;
        return root;
    }

    /// <summary>
    /// Only forgets the roots and does not destroy them; the next request for a name builds a new
    /// one.
    /// </summary>
    public static void ClearRectTransformCache() => runtimeRectTransformCache.Value.Clear();
}
