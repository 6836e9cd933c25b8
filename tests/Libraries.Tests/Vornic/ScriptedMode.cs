/*
 * Stands in for a real game mode in the tests of runs and of the root. GamePlay performs the
 * queued Moves, and nearly every hook goes through Note, which records it and throws if it is the
 * one named by FailsIn.
 */
namespace Libraries.Tests;

/// <summary>A game mode that writes down each of its hooks with the frame in which it ran.</summary>
class ScriptedMode : AssetGamePlayData
{
    public List<string> Hooks { get; } = [];

    /// <summary>One for each step of the play sequence.</summary>
    public Queue<Action<GamePlayController>> Moves { get; } = [];

    /// <summary>The answer to a continue offer; null for no offer.</summary>
    public bool? Continues { get; init; }

    /// <summary>
    /// The hook name as Note receives it, without the frame; null lets all of them pass.
    /// </summary>
    public string? FailsIn { get; set; }

    public override bool IsContinueAvailable => Continues is not null;

    public override void Init() { }

    public override void OnEnterLobby() => Note("lobby");

    public override void OnGameValueReset() => Note("reset");

    public override IEnumerator OnEnterGame() => TwoFrames("enter");

    /// <summary>
    /// Plays one move per frame and ends when the queue is empty. Moves that are left stay queued,
    /// so a continued run picks up where the failed one stopped.
    /// </summary>
    public override IEnumerator GamePlay()
    {
        while (Moves.TryDequeue(out Action<GamePlayController>? move))
        {
            // The move is already off the queue here, so a failure in "play" drops it without
            // performing it.
            Note("play");
            move(gamePlayController);
            yield return null;
        }
    }

    public override void OnLeaveGame() => Note("leave");

    public override void OnGameSuccess() => Note("won");

    public override void OnGameLose() => Note("lost");

    public override IEnumerator GameResult() => TwoFrames("result");

    public override void OnGameEnd() => Note("end");

    public override void OnGameFaild() => Note("failed");

    public override IEnumerator OnContinueFlow(ResultSlot<bool> result)
    {
        yield return TwoFrames("offer");
        // The answer is set only after the offer has taken its frame, so the caller has to wait
        // for the whole flow before reading it.
        result.Value = Continues == true;
    }

    public override void OnContinue() => Note("continue");

    public override void OnOverlayDraw() { }

    public override void OnChangeGamePlayData_Launch() { }

    public override void OnChangeGamePlayData_Retire() { }

    /// <summary>
    /// An iterator runs nothing until it is first advanced, so the note carries the frame in which
    /// the sequence starts, and a failure is thrown there too.
    /// </summary>
    IEnumerator TwoFrames(string hook)
    {
        Note(hook);
        yield return null;
    }

    void Note(string hook)
    {
        // Noted before the throw, so a failing hook still appears in the list.
        Hooks.Add($"{Time.FrameCount}:{hook}");
        if (hook == FailsIn) throw new InvalidOperationException(hook);
    }
}
