/*
 * Keeps entries in a linked list with the newest first, so pushing, popping and dropping the
 * oldest only touch its ends.
 */
namespace Tamberlo;

/// <summary>A stack that forgets its oldest entry when it is full. It enumerates from the top.</summary>
public sealed class FixedSizeStack<T> : IEnumerable<T>
{
    readonly int _limit;
    readonly LinkedList<T> _list = new();

    public FixedSizeStack(int maxSize)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxSize);
        _limit = maxSize;
    }

    public int Count => _list.Count;

    public void Push(T value)
    {
        // Makes room before adding, so Count never exceeds the limit: with a limit of 3, pushing 4
        // onto 3, 2, 1 leaves 4, 3, 2.
        if (Count == _limit) _list.RemoveLast();
        _list.AddFirst(value);
    }

    public T Pop()
    {
        // Peek throws on an empty stack before anything is removed.
        T top = Peek();
        _list.RemoveFirst();
        return top;
    }

    public T Peek() => _list.First is { } top ? top.Value : throw new InvalidOperationException("The Stack is empty");

    public void Clear() => _list.Clear();

    public bool IsTop(T value) => Count > 0 && EqualityComparer<T>.Default.Equals(Peek(), value);

    public bool Contains(T value) => _list.Contains(value);

    public IEnumerator<T> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
