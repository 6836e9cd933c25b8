/*
 * Holds the state that page changes share and decides when a full-page change may start.
 * ChangePage refuses, starts or queues a change, and IsPageTransition follows from whether
 * ChangePageToRoutine is set. Events and callbacks go through Raise and Call, which pass failures
 * to unhandledExceptionCallback. Elements run their moves, fades and leaves as micro routines,
 * which are stepped here once per late update.
 */
namespace Plexane;

/// <summary>The tables, the events and the checks at the door; a subclass supplies the three page routines.</summary>
public abstract partial class ViewControllerBase : Component, IViewController
{
    static readonly WorldLocal<ViewControllerBase> live = new();
    static readonly WorldLocal<float> timeInterval = new(() => 0.2f);

    public Action<Exception> unhandledExceptionCallback = failure => Log.Exception(failure);
    public readonly OrderedDictionary<string, ViewPage> viewPages = [];
    public readonly OrderedDictionary<string, ViewState> viewStates = [];

    /// <summary>
    /// Keyed by GetOverlayStateKey rather than by page name.
    /// </summary>
    protected readonly OrderedDictionary<string, OverlayPageStatus> overlayPageStatusDict = [];
    protected ViewPage? nextViewPage = new(), nextOverlayViewPage = new();
    protected ViewState? nextViewState = new();

    /// <summary>The running full-page change, or one that is queued behind it.</summary>
    protected Routine? ChangePageToRoutine;

    readonly MicroRoutine microRoutine;

    /// <summary>
    /// The lambda reads the field at the time of a failure, so a callback assigned later is used as
    /// well.
    /// </summary>
    protected ViewControllerBase() => microRoutine = new MicroRoutine(failure => unhandledExceptionCallback(failure));

    public event EventHandler<ViewStateEventArgs>? OnViewStateChange;
    public event EventHandler<ViewPageEventArgs>? OnViewPageChange;
    public event EventHandler<ViewPageTrisitionEventArgs>? OnViewPageChangeStart;
    public event EventHandler<ViewPageEventArgs>? OnViewPageChangeEnd;
    public event EventHandler<ViewPageEventArgs>? OnOverlayPageShow;
    public event EventHandler<ViewPageEventArgs>? OnOverlayPageLeave;

    public static float minimumTimeInterval { get => timeInterval.Value; protected set => timeInterval.Value = value; }
    public static IEnumerable<string> viewStatesNames => _incance.viewStates.Keys;
    internal static ViewControllerBase _incance => live.Value;

    // Until the first change these are nameless and empty, never null.
    public ViewPage lastViewPage { get; protected set; } = new();
    public ViewState lastViewState { get; protected set; } = new();
    public ViewPage currentViewPage { get; protected set; } = new();
    public ViewState currentViewState { get; protected set; } = new();

    public virtual PlatformOption platform => PlexaneUtilitys.SetupPlatformDefine();
    /// <summary>
    /// ChangePage only sets the field. The routine that carries out the change has to clear it at
    /// its end, or every later change is refused or waits for ever.
    /// </summary>
    public bool IsPageTransition => ChangePageToRoutine is not null;

    public abstract bool IsViewPageExsit(string viewPageName);

    public virtual Canvas GetCanvas() => GetInChildren<Canvas>() ?? throw new InvalidOperationException($"{Name} has no canvas.");

    public MicroRoutine.Routine? StartMicroRoutine(IEnumerator routine) => microRoutine.AddRoutine(routine);

    public void StopMicroRoutine(MicroRoutine.Routine handle) => microRoutine.RemoveRoutine(handle);

    /// <summary>
    /// Returns null when nothing was started: the page is already current, or another change is
    /// running and the caller did not ask to wait.
    /// </summary>
    public Routine? ChangePage(string targetViewPageName, Action? OnStart = null, Action? OnChanged = null,
        Action? OnComplete = null, bool AutoWaitPreviousPageFinish = false, bool ignoreTimeScale = false)
    {
        if (targetViewPageName == currentViewPage.name)
        {
            PlexaneLog.LogWarning("The ViewPage request to change is same as current ViewPage, nothing will happen!");
            return null;
        }
        if (!IsPageTransition)
            return ChangePageToRoutine =
                StartRoutine(ChangePageBase(targetViewPageName, OnStart, OnChanged, OnComplete, ignoreTimeScale));
        if (!AutoWaitPreviousPageFinish)
        {
            PlexaneLog.LogWarning("Page is in Transition. You can set AutoWaitPreviousPageFinish to 'True' then page will auto " +
                "transition to next page while previous page transition finished.");
            return null;
        }

        PlexaneLog.LogWarning($"Page is in Transition but AutoWaitPreviousPageFinish Leaving page is [{currentViewPage.name}] " +
            $"Entering page is [{nextViewPage?.name}] next page is [{targetViewPageName}]");
        // Takes the place of the running change in the field, which therefore stays set until that
        // change clears it. With B and C both queued behind A, the one that resumes first starts
        // its change and sets the field again, so the other goes on waiting.
        return ChangePageToRoutine = StartRoutine(WaitPrevious());

        IEnumerator WaitPrevious()
        {
            while (IsPageTransition) yield return null;
            // Goes through all the checks again, because the target may have become the current
            // page in the meantime; then nothing starts and the wait simply ends.
            if (ChangePage(targetViewPageName, OnStart, OnChanged, OnComplete, false, ignoreTimeScale) is { } change)
                yield return change;
        }
    }

    public virtual IEnumerator ChangePageBase(string viewPageName, Action? OnStart, Action? OnChanged, Action? OnComplete,
        bool ignoreTimeScale) => OneFrame();

    /// <summary>
    /// The controller that woke last is the one that the static members use.
    /// </summary>
    protected override void OnWake() => live.Value = this;

    /// <summary>
    /// Runs after the ordinary updates of the frame, so moves and fades have the last word on
    /// positions and alphas they write.
    /// </summary>
    protected override void OnLateUpdate() => microRoutine.Update();

    protected virtual void InvokeOnViewStateChange(ViewStateEventArgs e) => Raise(OnViewStateChange, e);

    protected virtual void InvokeOnViewPageChange(ViewPageEventArgs e) => Raise(OnViewPageChange, e);

    protected virtual void InvokeOnViewPageChangeStart(ViewPageTrisitionEventArgs e) => Raise(OnViewPageChangeStart, e);

    protected virtual void InvokeOnViewPageChangeEnd(ViewPageEventArgs e) => Raise(OnViewPageChangeEnd, e);

    protected virtual void InvokeOnOverlayPageShow(ViewPageEventArgs e) => Raise(OnOverlayPageShow, e);

    protected virtual void InvokeOnOverlayPageLeave(ViewPageEventArgs e) => Raise(OnOverlayPageLeave, e);

    /// <summary>A failing callback must not end a page routine half way: its page would stay in transition for good.</summary>
    protected internal void Call(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception failure)
        {
            // Runs outside the try, so an exception thrown by this callback itself reaches the
            // caller.
            unhandledExceptionCallback(failure);
        }
    }

    void Raise<T>(EventHandler<T>? handlers, T e)
    {
        // Each handler gets its own Call: if the second of three throws, the first and third still
        // run. Without subscribers the loop does nothing.
        foreach (EventHandler<T> handler in Delegate.EnumerateInvocationList(handlers)) Call(() => handler(this, e));
    }

    /// <summary>
    /// Lets a subclass leave a page routine out: a caller waiting on it resumes after a frame.
    /// </summary>
    static IEnumerator OneFrame()
    {
        yield return null;
    }
}
