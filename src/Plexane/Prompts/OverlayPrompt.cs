namespace Plexane;

/// <summary>
/// An overlay that somebody waits for. Every request is shown in its turn and answered exactly once: by the page's own
/// buttons or, if anything else closes the page, with <paramref name="whenClosed"/>. It may sit in a static field.
/// </summary>
/// <param name="newestWins">A new request ends the open one and replays the page, where otherwise it would queue.</param>
public sealed class OverlayPrompt<TRequest, TAnswer>(string page, TAnswer whenClosed, bool newestWins = false)
{
    sealed class Line
    {
        public readonly Queue<(TRequest Request, PendingAnswer<TAnswer> Pending)> Waiting = [];
        public TRequest? Request;
        public PendingAnswer<TAnswer>? Shown;
        public bool IsServed;
    }

    readonly WorldLocal<Line> line = new(() => new Line());

    /// <summary>What the page is showing, from its OnBeforeShow until the next request is shown.</summary>
    public TRequest Request => line.Value.Request ?? throw new InvalidOperationException($"Nobody has asked for {page}.");

    /// <summary>The request on the page has no answer yet.</summary>
    public bool IsOpen => line.Value.Shown is { IsDone: false };

    static ViewController Pages => ViewController.Instance;

    /// <summary>Shows the page inside the call if it is free, else as soon as it is.</summary>
    public PendingAnswer<TAnswer> Ask(TRequest request, Action<TAnswer>? onAnswer = null)
    {
        var pending = new PendingAnswer<TAnswer>(onAnswer);
        line.Value.Waiting.Enqueue((request, pending));
        if (line.Value.IsServed) Advance(line.Value);
        else Pages.StartRoutine(Serve(line.Value));
        return pending;
    }

    /// <summary>For the page's buttons. False, with nothing called, when the request already has its answer.</summary>
    /// <param name="leave">False keeps the page up; the next request then waits until the page has left by other means.</param>
    public bool Answer(TAnswer answer, bool leave = true)
    {
        PendingAnswer<TAnswer>? shown = line.Value.Shown;
        bool wasOpen = IsOpen;

        // Leaving comes first, so that a callback which asks again finds the page on its way out.
        if (leave) Overlays.Leave(page);
        shown?.End(answer);
        return wasOpen;
    }

    IEnumerator Serve(Line state)
    {
        state.IsServed = true;
        for (Advance(state); IsOpen || state.Waiting.Count > 0; Advance(state)) yield return null;
        state.IsServed = false;
    }

    void Advance(Line state)
    {
        if (IsOpen && !Pages.IsOverPageLive(page)) state.Shown!.End(whenClosed);
        if (state.Waiting.Count == 0 || !CanShow) return;

        PendingAnswer<TAnswer>? replaced = state.Shown;
        (state.Request, state.Shown) = state.Waiting.Dequeue();
        Pages.ShowOverlayViewPage(page, RePlayOnShowWhileSamePage: true);
        replaced?.End(whenClosed);
    }

    bool CanShow => Pages.GetOverlayStatus(page) is not { } status
        || (newestWins && !status.IsTransition && status.pageChangeRoutine is not { IsRunning: true });
}
