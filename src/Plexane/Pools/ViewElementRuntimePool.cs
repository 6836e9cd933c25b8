/*
 * Keeps elements for reuse, by template id. RequestViewElement takes a free one or makes one;
 * QueueViewElementToRecovery parks a returned one under the hierarchy pool, and the recovery
 * routine later passes it to RecoveryViewElement, which switches it off and files it as free. A
 * unique element skips that queue and stays registered as the single instance of its template.
 * Init must come before the first request or return, since both use the hierarchy pool.
 */
namespace Plexane;

/// <summary>Hands out instances of element templates, and files returned ones a few to a frame.</summary>
public sealed class ViewElementRuntimePool : Component
{
    const int maxRecoveryPerFrame = 5;

    readonly Dictionary<int, Queue<ViewElement>> veDicts = [];
    readonly Dictionary<int, ViewElement> uniqueVeDicts = [];
    readonly Queue<ViewElement> recycleQueue = [];
    ViewElementPool _hierachyPool = null!;

    public void Init(ViewElementPool hierachyPool) => _hierachyPool = hierachyPool;

    public ViewElement RequestViewElement(Template<ViewElement> source)
    {
        // A unique element is returned even while it is in use, so a new request takes it over
        // from its present holder.
        if (uniqueVeDicts.TryGetValue(source.Id, out ViewElement? element)) return element;
        return veDicts.TryGetValue(source.Id, out Queue<ViewElement>? free) && free.TryDequeue(out element)
            ? element : Make(source);
    }

    public ViewElement? PrewarmUniqueViewElement(Template<ViewElement> source)
    {
        if (!source.Prototype.IsUnique)
        {
            PlexaneLog.LogWarning("The ViewElement trying to Prewarm is not an unique ViewElement");
            return null;
        }
        if (uniqueVeDicts.ContainsKey(source.Id)) PlexaneLog.LogWarning($"ViewElement {source.Name} has been prewarmed");
        return RequestViewElement(source);
    }

    public void QueueViewElementToRecovery(ViewElement toRecovery)
    {
        toRecovery.Transform.SetParent(_hierachyPool.Transform);
        if (toRecovery.IsUnique) RecoveryViewElement(toRecovery);
        else if (!recycleQueue.Contains(toRecovery)) recycleQueue.Enqueue(toRecovery);
    }

    public void RecoveryViewElement(ViewElement toRecovery)
    {
        if (toRecovery.IsUnique)
        {
            toRecovery.SetActive(false);
        }
        else if (veDicts.TryGetValue(toRecovery.PoolKey, out Queue<ViewElement>? free))
        {
            toRecovery.SetActive(false);
            // An element filed twice would be handed to two requesters at once.
            if (!free.Contains(toRecovery)) free.Enqueue(toRecovery);
        }
        else
        {
            // Only templates that Make has spawned from have a free queue, so an element with any
            // other key has nowhere to go.
            PlexaneLog.LogWarning($"Cannot find pool of ViewElement {toRecovery.Name}, Destroy directly.", toRecovery);
            toRecovery.Destroy();
        }
    }

    public Routine? RecoveryQueuedViewElement(bool force = false) => StartRoutine(RecoveryQueuedViewElementRunner(force));

    public IEnumerator RecoveryQueuedViewElementRunner(bool force)
    {
        // The limit is set once, at the start. With 12 waiting, a normal run files 5, 5 and 2 over
        // three steps, while a forced run files all 12 in its first.
        int max = force ? recycleQueue.Count : maxRecoveryPerFrame;
        while (recycleQueue.Count > 0)
        {
            for (int i = 0; i < max && recycleQueue.TryDequeue(out ViewElement? element); i++) RecoveryViewElement(element);
            yield return null;
        }
    }

    /// <summary>
    /// An element that left by itself may be placed again by the item that still holds it: it is no longer free.
    /// </summary>
    internal void Reclaim(ViewElement element)
    {
        // The element may still be waiting or may already be filed, so both places are cleared;
        // left in either, it could be given to someone else while shown.
        recycleQueue.Remove(element);
        veDicts.GetValueOrDefault(element.PoolKey)?.Remove(element);
    }

    ViewElement Make(Template<ViewElement> source)
    {
        ViewElement element = source.Spawn(_hierachyPool.Transform);
        element.SetActive(false);
        element.PoolKey = source.Id;
        // The free queue is created empty, because the new element goes straight to the requester.
        // Its existence is what lets RecoveryViewElement file the element later instead of
        // destroying it.
        if (element.IsUnique) uniqueVeDicts[source.Id] = element;
        else veDicts.TryAdd(source.Id, []);
        return element;
    }
}
