/*
 * Keeps the current mode, the run's flags and two lists of steps, one of which goes on during a
 * pause. The methods that end a run only change flags or queue a routine; the run's own routines
 * notice this when they are next stepped and call the mode's hooks then.
 */
namespace Vornic;

/// <summary>Holds the current game mode and drives one run of it at a time.</summary>
public sealed partial class GamePlayController
{
    readonly RoutineExecutor gamePlayUpdateExecuter = new();
    readonly RoutineExecutor gamePlayUnpauseUpdateExecuter = new();
    IGamePlayData currentGamePlayData;
    SteppedRoutine? gameResultRoutine;

    public GamePlayController(ApplicationController root, IGamePlayData first)
    {
        _applicationController = root;
        currentGamePlayData = first;
        first.OnChangeGamePlayData_Launch();
    }

    public ApplicationController _applicationController { get; }

    /// <summary>From the end of the mode's enter sequence until the run stops playing.</summary>
    public bool isGaming { get; private set; }

    public bool isPause { get; private set; }
    public bool isContinueing { get; private set; }
    public bool isQuiting { get; private set; }
    public bool isFailed { get; private set; }
    public bool isInResult => gameResultRoutine is { Finished: false };

    public void Init() { }

    public void ChangeGamePlayData(IGamePlayData next)
    {
        // The old mode is still the current one during its retire hook, and the new one already is
        // during its launch hook.
        currentGamePlayData.OnChangeGamePlayData_Retire();
        currentGamePlayData = next;
        next.OnChangeGamePlayData_Launch();
    }

    public IGamePlayData GetGamePlayData() => currentGamePlayData;

    /// <summary>Null when the current mode is of another class.</summary>
    public T? GetGamePlayData<T>() where T : class => currentGamePlayData as T;

    public void SuccessGamePlay() => isGaming = false;

    /// <summary>
    /// The result follows isFailed, not the method called: with isFailed false this ends in a
    /// success.
    /// </summary>
    public void EndTheGame() => isGaming = false;

    public void FailedGamePlay()
    {
        isFailed = true;
        // The flow has to be in the unpaused list, because it sets isPause itself and would
        // otherwise never resume.
        AddToUnpauseUpdateExecuter(new SteppedRoutine(GameFaildFlow()));
    }

    public void QuitGamePlay() => (isGaming, isQuiting) = (false, true);

    public void EnterPause() => isPause = true;

    public void ResumePause() => isPause = false;

    /// <summary>
    /// Leaves isGaming alone; that goes up only after the enter sequence.
    /// </summary>
    public void ResetGamePlayValue() => isPause = isContinueing = isQuiting = isFailed = false;

    public void AddToUpdateExecuter(IRoutineStep step)
    {
        // A step listed twice would be resumed twice per pass.
        if (!gamePlayUpdateExecuter.Contains(step)) gamePlayUpdateExecuter.Add(step);
    }

    public void AddToUnpauseUpdateExecuter(IRoutineStep step)
    {
        if (!gamePlayUnpauseUpdateExecuter.Contains(step)) gamePlayUnpauseUpdateExecuter.Add(step);
    }

    public void RemoveFromUpdateExecuter(IRoutineStep step) => gamePlayUpdateExecuter.Remove(step);

    public void RemoveFromUnpauseUpdateExecuter(IRoutineStep step) => gamePlayUnpauseUpdateExecuter.Remove(step);
}
