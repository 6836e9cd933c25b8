/*
 * Lends out instances of one template and keeps those in use in a queue until they are handed
 * back. Request takes an element from the shared runtimePool and places it with ChangePage;
 * Recovery sends it away with ChangePage and then tells the optional callback. GetPool shares one
 * such pool per template id.
 */
namespace Plexane;

/// <summary>Fills a list with instances of one template, and takes them back together.</summary>
public sealed class ViewElementRequestedPool(Template<ViewElement> template, Action<ViewElement>? recoveryAction = null)
{
    /// <summary>
    /// Held per world, so one world's pools never hand out another world's elements. Pools made
    /// through GetPool have no recovery callback.
    /// </summary>
    static readonly WorldLocal<Dictionary<int, ViewElementRequestedPool>> requestPoolCache = new(() => []);

    readonly Queue<ViewElement> viewElementQueue = [];

    public ViewElementRuntimePool runtimePool => ViewController.runtimePool;

    public static ViewElementRequestedPool GetPool(Template<ViewElement> template)
    {
        if (!requestPoolCache.Value.TryGetValue(template.Id, out ViewElementRequestedPool? pool))
            requestPoolCache.Value[template.Id] = pool = new ViewElementRequestedPool(template);
        return pool;
    }

    public ViewElement Request(Transform root)
    {
        ViewElement element = runtimePool.RequestViewElement(template);
        element.ChangePage(true, root, null);
        viewElementQueue.Enqueue(element);
        return element;
    }

    public T? Request<T>(Transform root) where T : Component => Request(root).Get<T>();

    public void Recovery(ViewElement ve, bool ignoreTransition = true)
    {
        // Finds nothing when RecoveryAll calls, as that has already dequeued the element; it
        // matters for a single recovery.
        viewElementQueue.Remove(ve);
        ve.ChangePage(false, null, null, ignoreTransition: ignoreTransition);
        recoveryAction?.Invoke(ve);
    }

    public void RecoveryAll(bool ignoreTransition = true)
    {
        RecoveryQueuedItems();
        while (viewElementQueue.TryDequeue(out ViewElement? element)) Recovery(element, ignoreTransition);
    }

    public void RecoveryQueuedItems() => runtimePool.RecoveryQueuedViewElement(force: true);

    public int GetCurrentInUseViewElementCount() => viewElementQueue.Count;
}
