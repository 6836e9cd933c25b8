/*
 * Adds the settings and the Leave calls that only an overlay builder has. The setters store a
 * value on the changer and return it for chaining; Leave then passes the gathered values to the
 * controller.
 */
namespace Plexane;

public static class OverlayPageChangerExtension
{
    /// <summary>
    /// Read only by a show; a leave does not use it.
    /// </summary>
    public static OverlayPageChanger SetReplayWhileSamePage(this OverlayPageChanger changer, bool replay)
    {
        changer._replayWhileSamePage = replay;
        return changer;
    }

    /// <summary>
    /// Read only by a leave, which uses 0.4 unless this is set.
    /// </summary>
    public static OverlayPageChanger SetTweenTime(this OverlayPageChanger changer, float tweenTime)
    {
        changer._tweenTime = tweenTime;
        return changer;
    }

    public static OverlayPageChanger SetIgnoreTransition(this OverlayPageChanger changer, bool ignoreTransition)
    {
        changer._ignoreTransition = ignoreTransition;
        return changer;
    }

    public static OverlayPageChanger _OnChanged(this OverlayPageChanger changer, Action OnChanged) =>
        throw new InvalidOperationException("Overpage doesn't have callback of OnChanged.");

    /// <summary>
    /// OnComplete is passed on, but OnStart and OnChanged play no part in a leave.
    /// </summary>
    public static Routine? Leave(this OverlayPageChanger changer) => changer._Leave();

    /// <summary>The form that a stepped routine can wait for.</summary>
    public static WaitForStandardYield Leave(this OverlayPageChanger changer, bool customYieldInstruction) =>
        new(changer._viewController, changer._Leave());
}
