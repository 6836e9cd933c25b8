namespace Plexane;

public static class QueueExtension
{
    /// <summary>Takes out every entry that is this very object; the rest keep their order.</summary>
    public static void Remove<T>(this Queue<T> queue, T itemToRemove) where T : class
    {
        for (int left = queue.Count; left > 0; left--)
            if (queue.Dequeue() is var item && item != itemToRemove) queue.Enqueue(item);
    }
}
