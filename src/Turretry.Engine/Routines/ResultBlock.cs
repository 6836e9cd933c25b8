namespace Turretry.Engine;

/// <summary>Where a routine leaves its answer.</summary>
public sealed class ResultSlot<T>
{
    public T? Value { get; set; }
}

/// <summary>A routine with an answer: yield <see cref="Do"/>, then read <see cref="Result"/>.</summary>
public sealed class ResultBlock<T>(Func<ResultSlot<T>, IEnumerator> body)
{
    readonly ResultSlot<T> slot = new();

    public T? Result => slot.Value;

    public IEnumerator Do() => body(slot);
}
