/*
 * Collects what an element needs at runtime and passes calls on to its helpers. OnWake runs Setup,
 * which looks up the parent group, the life-cycle receivers on the element's own object and the
 * loop bool; receivers further down add themselves through RegisterLifeCycleObject. Page notices
 * reach the receivers through Tell, while overrides, events and navigation go to the
 * ViewRuntimeOverride on the same object. Overrides must be applied before events and navigation,
 * because applying them first clears all three.
 */
namespace Plexane;

/// <summary>
/// A reusable block of interface, on the root of its template. It places, shows and leaves itself when a page says so.
/// </summary>
public partial class ViewElement : Component
{
    public enum TransitionType { Animator, CanvasGroupAlpha, ActiveSwitch, Custom }

    public enum AnimatorTransitionType { Direct, Trigger }

    public const string ButtonAnimationBoolKey = "IsLoop";

    public int sortingOrder;
    public int PoolKey;

    /// <summary>One instance serves every page that places the template.</summary>
    public bool IsUnique;

    public TransitionType transition;
    public AnimatorTransitionType animatorTransitionType;
    public string AnimationStateName_In = "In";
    public string AnimationStateName_Out = "Out";
    public string AnimationStateName_Loop = "Loop";
    public bool isSkipOutAnimation;
    public float canvasInTime = 0.25f, canvasOutTime = 0.25f;
    public EaseStyle canvasInEase = EaseStyle.QuadEaseOut, canvasOutEase = EaseStyle.QuadEaseOut;

    /// <summary>The custom transition. The leave's handler is given the call that finishes the leave.</summary>
    public ViewElementEvent? OnShowHandle, OnLeaveHandle;

    public Action? OnBeforeRecoveryToPool;
    public bool DisableObjectOnComplete = true;
    public bool DestroyIfNoPool = true;

    /// <summary>
    /// Setup starts this list afresh from the element's own object, so a receiver below it has to
    /// register after Setup has run.
    /// </summary>
    List<IViewElementLifeCycle> lifeCyclesObjects = [];
    bool hasLoopBool;

    public static ViewElementRuntimePool? runtimePool => viewController is ViewController ? ViewController.runtimePool : null;
    public static ViewElementPool? viewElementPool => (viewController as ViewController)?.viewElementPool;
    public static ViewControllerBase viewController => ViewControllerBase._incance;

    /// <summary>From the first step of a show until a leave has finished.</summary>
    public bool IsShowed { get; private set; }

    public bool OnLeaveWorking { get; private set; }
    public ViewElementGroup? parentViewElementGroup { get; private set; }
    /// <summary>
    /// A group that was found is kept; while there is none, each read searches again.
    /// </summary>
    public ViewElementGroup? selfViewElementGroup => field ??= Get<ViewElementGroup>();
    /// <summary>
    /// Reading this adds the component if the object has none, so even a plain revert leaves one
    /// behind.
    /// </summary>
    public ViewRuntimeOverride runtimeOverride => field ??= Owner.GetOrAdd<ViewRuntimeOverride>();
    public RectTransform rectTransform => RectTransform;
    public CanvasGroup? canvasGroup => field ??= Get<CanvasGroup>();
    public Animator? animator => field ??= GetInChildren<Animator>();

    public virtual List<Selectable> GetSelectables() => Owner.GetAllInChildren<Selectable>();

    public virtual void Setup()
    {
        parentViewElementGroup = GetInParents<ViewElementGroup>();
        lifeCyclesObjects = Owner.GetAll<IViewElementLifeCycle>();
        // The comparison with true turns a missing animator into false, and other transitions skip
        // the animator search altogether.
        hasLoopBool = transition == TransitionType.Animator && animator?.HasBool(ButtonAnimationBoolKey) == true;
    }

    public void RegisterLifeCycleObject(IViewElementLifeCycle obj)
    {
        if (!lifeCyclesObjects.Contains(obj)) lifeCyclesObjects.Add(obj);
    }

    public void UnRegisterLifeCycleObject(IViewElementLifeCycle obj) => lifeCyclesObjects.Remove(obj);

    public void OnChangedPage() => Tell(static receiver => receiver.OnChangedPage(), briefly: true);

    public void SetActive(bool active) => Owner.SetActive(active);

    public void ApplyOverrides(ViewElementOverride overrides) => ApplyOverrides(overrides.GetValues());

    public void ApplyOverrides(List<ViewElementPropertyOverrideData>? list)
    {
        // Reverting comes before the test of the list, so a null or empty list still takes the
        // previous page's overrides off.
        RevertOverrides();
        if (list is { Count: > 0 }) runtimeOverride.ApplyOverride(list);
    }

    public void ApplyEvent(List<ViewElementEventData>? list)
    {
        // Null or empty leaves the present events in place; only RevertOverrides clears them.
        if (list is { Count: > 0 }) runtimeOverride.SetEvent(list);
    }

    public void ApplyNavigation(List<ViewElementNavigationData>? list)
    {
        if (list is { Count: > 0 }) runtimeOverride.ApplyNavigation(list);
    }

    public void RevertOverrides()
    {
        runtimeOverride.ClearAllEvent();
        runtimeOverride.ResetToDefaultValues();
        runtimeOverride.RevertToLastNavigation();
    }

    protected override void OnWake() => Setup();

    void Tell(Action<IViewElementLifeCycle> call, bool briefly = false)
    {
        // Walks a copy, because a receiver may register or unregister while it is being called,
        // which would break a loop over the list itself.
        foreach (IViewElementLifeCycle receiver in lifeCyclesObjects.ToArray())
        {
            try
            {
                call(receiver);
            }
            catch (Exception failure)
            {
                // The failure is logged and the loop goes on, so one failing receiver doesn't keep
                // the others from being told.
                PlexaneLog.LogFailure(failure, briefly ? failure.Message : failure.ToString(), this);
            }
        }
    }
}

public delegate void ViewElementEvent(Action? finish);
