/*
 * Sets up the running controller. OnWake spawns the root canvas, builds both pools and reads the
 * timing and break point settings; OnStart then copies the saved states and pages into the tables
 * by name and prewarms the unique elements. Break points are switches by name that Place consults
 * when it picks a placement.
 */
namespace Plexane;

/// <summary>The one component through which the game changes its screens. Its tables are ready from its start on.</summary>
public sealed partial class ViewController(PlexaneSaveData plexaneSaveData) : ViewControllerBase
{
    static readonly WorldLocal<float> clampTime = new(() => 1f);

    /// <summary>
    /// Keyed by the component's concrete type, so an interface or a base class is not a key here.
    /// </summary>
    readonly Dictionary<Type, Component> InjectionDictionary = [];
    Dictionary<string, bool> breakPointsStatus = [];
    Transform rootCanvasTransform = null!;

    /// <summary>
    /// The cast throws if the live controller is some other subclass of ViewControllerBase.
    /// </summary>
    public static ViewController Instance => (ViewController)_incance;
    public static ViewElementRuntimePool runtimePool => Instance.pool;
    public static float maxClampTime { get => clampTime.Value; set => clampTime.Value = value; }

    public ViewElementPool viewElementPool { get; private set; } = null!;

    ViewElementRuntimePool pool = null!;

    PlexaneSaveData.PlexaneBaseSetting Settings => plexaneSaveData.globalSetting;

    /// <summary>
    /// Usable only after OnWake has spawned the root canvas.
    /// </summary>
    public override Canvas GetCanvas() => rootCanvasTransform.Owner.Require<Canvas>();

    public override bool IsViewPageExsit(string viewPageName) => viewPages.ContainsKey(viewPageName);

    public SafePadding.PerEdgeValues GetSafePaddingSetting(ViewPage viewPage) =>
        viewPage.useGlobalSafePadding ? Settings.edgeValues : viewPage.edgeValues;

    /// <summary>Takes effect when items are next placed.</summary>
    public void SetBreakPoint(string breakPoint) => breakPointsStatus[breakPoint] = true;

    public void RemoveBreakPoint(string breakPoint) => breakPointsStatus[breakPoint] = false;

    /// <summary>Files returned elements every two seconds while nothing is in transition, for whoever starts it.</summary>
    public IEnumerator FixedTimeRecovery()
    {
        while (true)
        {
            yield return Yielders.GetWaitForSeconds(2f);
            // IsOverlayTransition logs a warning when it finds one, so a round skipped for an
            // overlay leaves a line in the log.
            if (!IsPageTransition && !IsOverlayTransition) yield return pool.RecoveryQueuedViewElementRunner(force: false);
        }
    }

    protected override void OnWake()
    {
        // Registers this controller as the live one before anything else is built.
        base.OnWake();
        if (Name != Settings.ViewControllerObjectPath)
            PlexaneLog.LogWarning($"The scene object carrying the controller ({Name}) does not match the base setting.");

        // Must come before the pool, whose constructor takes GetCanvas(), which reads this field.
        rootCanvasTransform = Settings.UIRoot.Spawn(Transform).GetInChildren<Canvas>()!.Transform;
        viewElementPool = SceneObject.Ui("ViewElementPool").Spawn(Transform).Add(new ViewElementPool(GetCanvas()));
        pool = Owner.Add(new ViewElementRuntimePool());
        pool.Init(viewElementPool);

        maxClampTime = Settings.MaxWaitingTime;
        minimumTimeInterval = Settings.minimumTimeInterval;
        try
        {
            // A name listed twice makes ToDictionary throw before the assignment, so the table
            // stays empty: "wide", "tall", "wide" registers none of the three. SetBreakPoint can
            // still add names later.
            breakPointsStatus = Settings.breakPoints.ToDictionary(name => name, _ => false);
        }
        catch (ArgumentException twice)
        {
            PlexaneLog.LogError($"Error occur while proccess breakpoint {twice.Message}");
        }
    }

    protected override void OnStart()
    {
        // Add throws on a second state or page of the same name, which would end the start before
        // the prewarming.
        foreach ((_, ViewState state) in plexaneSaveData.viewStates) viewStates.Add(state.name, state);
        foreach ((_, ViewPage page) in plexaneSaveData.viewPages) viewPages.Add(page.name, page);
        // Needs both tables filled, since it walks the items of all states and pages.
        PrewarmInjection();
    }

    protected override void OnDestroy() => PlexaneUtilitys.ClearRectTransformCache();

    void PrewarmInjection()
    {
        IEnumerable<ViewPageItem> items = viewStates.Values.Concat<View>(viewPages.Values).SelectMany(view => view.viewPageItems);
        foreach (Template<ViewElement>? template in items.Select(item => item.viewElementObject))
        {
            if (template is null) PlexaneLog.Log("I'm null!!!");
            // Also skips the null template that was logged just above.
            if (template is not { Prototype.IsUnique: true }) continue;

            // The first component of a type wins. A unique element used on two pages is met twice,
            // so its injectable components cause the warning the second time.
            foreach (Component component in pool.PrewarmUniqueViewElement(template)!.Owner.Components)
                if (component is IViewElementInjectable && !InjectionDictionary.TryAdd(component.GetType(), component))
                    PlexaneLog.LogWarning($"Type {component.GetType().FullName} has been injected");
        }
    }
}
