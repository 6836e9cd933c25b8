/*
 * Collects settings through the extension methods, then hands them to the controller in _Show or
 * _Leave. The subclasses choose which controller call is made; the base _Show does nothing and
 * returns null. Reset sets the defaults at construction and again before a changer returns to the
 * pool, so a reused one carries nothing over.
 */
namespace Plexane;

/// <summary>
/// Gathers the arguments of one page call. Unlike the direct calls, a builder waits in real time unless told otherwise.
/// </summary>
public class PageChanger
{
    internal readonly ViewControllerBase _viewController;
    internal Action? _OnStart, _OnChanged, _OnComplete;
    internal string _targetPage = "";
    internal bool _ignoreTimeScale, _waitPreviousPageFinish;
    /// <summary>
    /// Kept as one delegate, so that Reset need not allocate a new one each time.
    /// </summary>
    readonly Action recoveryToPool;

    public PageChanger(ViewControllerBase viewController)
    {
        (_viewController, recoveryToPool) = (viewController, RecoveryToPool);
        // Must follow the assignment above, since Reset reads recoveryToPool. The virtual call
        // also sets the subclass's defaults.
        Reset();
    }

    internal virtual void Reset()
    {
        (_OnStart, _OnChanged, _OnComplete) = (null, null, recoveryToPool);
        (_targetPage, _ignoreTimeScale, _waitPreviousPageFinish) = ("", true, false);
    }

    internal virtual Routine? _Show() => null;

    void RecoveryToPool()
    {
        // Comes before the hand-over, because a pooled changer may be taken by another caller.
        Reset();
        ViewControllerBase.RecoveryChanger(this);
    }
}

public sealed class FullPageChanger(ViewControllerBase viewController) : PageChanger(viewController)
{
    internal override Routine? _Show() =>
        _viewController.ChangePage(_targetPage, _OnStart, _OnChanged, _OnComplete, _waitPreviousPageFinish, _ignoreTimeScale);
}

public sealed class OverlayPageChanger(ViewControllerBase viewController) : PageChanger(viewController)
{
    internal bool _replayWhileSamePage, _ignoreTransition;
    internal float _tweenTime;

    internal override void Reset()
    {
        base.Reset();
        (_replayWhileSamePage, _ignoreTransition, _tweenTime) = (false, false, 0.4f);
    }

    internal override Routine? _Show() =>
        _viewController.ShowOverlayViewPage(_targetPage, _replayWhileSamePage, _OnStart, _OnChanged, _OnComplete,
            _ignoreTimeScale);

    internal Routine? _Leave() =>
        _viewController.LeaveOverlayViewPage(_targetPage, _tweenTime, _OnComplete, _ignoreTransition, _ignoreTimeScale,
            _waitPreviousPageFinish);
}
