namespace Plexane;

/// <summary>What a caller of <see cref="OverlayPrompt{TRequest,TAnswer}.Ask"/> may wait for, in any kind of routine.</summary>
public sealed class PendingAnswer<TAnswer>(Action<TAnswer>? onAnswer) : CustomWait
{
    public bool IsDone { get; private set; }

    /// <summary>Meaningful once <see cref="IsDone"/>.</summary>
    public TAnswer Answer { get; private set; } = default!;

    public override bool KeepWaiting => !IsDone;

    internal void End(TAnswer answer)
    {
        if (IsDone) return;
        (IsDone, Answer) = (true, answer);
        ViewController.Instance.Call(() => onAnswer?.Invoke(answer));
    }
}
