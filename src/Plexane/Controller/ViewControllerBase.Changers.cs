/*
 * Hands out page changers and takes them back for reuse, with one queue for full pages and one for
 * overlays.
 */
namespace Plexane;

public abstract partial class ViewControllerBase
{
    static readonly WorldLocal<Queue<FullPageChanger>> fullPageChangerPool = new(() => []);
    static readonly WorldLocal<Queue<OverlayPageChanger>> overlayPageChangerPool = new(() => []);

    public static FullPageChanger FullPageChanger() => Take(fullPageChangerPool.Value) ?? new FullPageChanger(_incance);

    public static OverlayPageChanger OverlayPageChanger() =>
        Take(overlayPageChangerPool.Value) ?? new OverlayPageChanger(_incance);

    /// <summary>
    /// A changer is queued as it is and reset only when taken again, so callers must not keep using
    /// it. Null is ignored.
    /// </summary>
    public static void RecoveryChanger(PageChanger? pageChanger)
    {
        if (pageChanger is FullPageChanger full) fullPageChangerPool.Value.Enqueue(full);
        else if (pageChanger is OverlayPageChanger overlay) overlayPageChangerPool.Value.Enqueue(overlay);
    }

    /// <summary>
    /// Returns null when the queue is empty, upon which the callers build a new changer.
    /// </summary>
    static T? Take<T>(Queue<T> pool) where T : PageChanger
    {
        if (pool.TryDequeue(out T? changer)) changer.Reset();
        return changer;
    }
}
