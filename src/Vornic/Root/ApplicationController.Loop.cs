/*
 * Alternates between lobby and run for as long as the application lives. ApplicationTask enters
 * the lobby, waits until StartGame sets isInGame, then calls StepRun once a step until the run is
 * over. StepRun advances the run's own routine and derives the game state from its flags. Hooks of
 * systems go through Guarded, which logs a failure and lets the next system have its turn, whereas
 * an exception that reaches StepRun ends the run.
 */
namespace Vornic;

public sealed partial class ApplicationController
{
    public enum GameState { OutsideGamePlay, Playing, Pause, Result, Continuing }

    public enum ApplicationState { Lobby, Gaming }

    RoutineExecutor? gamePlayTask;
    GameState currentGameState;
    ApplicationState currentApplicationState;

    /// <summary>From the request for a run until the next lobby entry.</summary>
    public bool isInGame { get; private set; }

    public GameState CurrentGameState => currentGameState;
    public ApplicationState CurrentApplicationState => currentApplicationState;

    /// <summary>Asks for a run of the current mode, which starts at the loop's next step.</summary>
    public void StartGame() => isInGame = true;

    IEnumerator ApplicationTask()
    {
        while (true)
        {
            EnterLobby();
            while (!isInGame) yield return null;

            (currentGameState, currentApplicationState) = (GameState.Playing, ApplicationState.Gaming);
            // Dropped so that StepRun builds a fresh routine; the finished one of the last run
            // would end this one at once.
            gamePlayTask = null;
            bool goesOn;
            do
            {
                goesOn = StepRun();
                yield return null;
            }
            while (goesOn);
        }
    }

    void EnterLobby()
    {
        (currentGameState, currentApplicationState, isInGame) = (GameState.OutsideGamePlay, ApplicationState.Lobby, false);
        // The state is reset before the hooks, so a StartGame called from one of them is not wiped
        // out. The mode needs its own call, as modes are not registered among the systems.
        Guarded(gamePlayController.GetGamePlayData(), static mode => mode.OnEnterLobby());
        CallSystems(static system => system.OnEnterLobby());
    }

    /// <summary>False when the run is over. A mode's failing hook ends it too, so that the player is never stranded.</summary>
    bool StepRun()
    {
        GamePlayController run = gamePlayController;
        try
        {
            // Built at the run's first step, inside the try, so that a failure here also leads
            // back to the lobby.
            gamePlayTask ??= run.GamePlayControllerCoreLoop(GamePlayUpdateRunner(), UnPauseGamePlayUpdateRunner());
            run.StepRun(gamePlayTask, RoutineScheduler.StepDelta);
        }
        catch (Exception failure)
        {
            Report(run.GetGamePlayData(), failure);
            run.AbandonRun();
            return false;
        }

        // The first flag that is set wins: a run paused while its result shows reads as Pause, not
        // Result.
        currentGameState = run.isPause ? GameState.Pause
            : run.isContinueing ? GameState.Continuing
            : run.isInResult ? GameState.Result
            : GameState.Playing;
        return !gamePlayTask.Finished;
    }

    IEnumerator ApplicationUpdateRunner() => EveryStep(static system => system.OnApplicationUpdate());

    /// <summary>
    /// This runner and the next go to the run's core loop, not to applicationExecutor like the one
    /// above.
    /// </summary>
    IEnumerator GamePlayUpdateRunner() => EveryStep(static system => system.OnGamePlayUpdate());

    IEnumerator UnPauseGamePlayUpdateRunner() => EveryStep(static system => system.OnUnPauseGamePlayUpdate());

    IEnumerator EveryStep(Action<IApplicationLifeCycle> hook)
    {
        while (true)
        {
            // The hook is called before the first wait, so it already runs in the step that starts
            // the routine.
            CallSystems(hook);
            yield return null;
        }
    }

    void CallSystems(Action<IApplicationLifeCycle> hook)
    {
        // Goes in the order of registration: asset systems, scene systems, then start-up objects.
        // A hook must not register a system, since that would change the collection under the
        // loop.
        foreach (IApplicationLifeCycle system in allApplicationLifeCycles.Values) Guarded(system, hook);
    }

    /// <summary>
    /// The target is passed beside the hook, so that static lambdas serve and no closure is made
    /// per call.
    /// </summary>
    static void Guarded<T>(T target, Action<T> hook) where T : class
    {
        try
        {
            hook(target);
        }
        catch (Exception failure)
        {
            Report(target, failure);
        }
    }

    static void Report(object culprit, Exception failure) =>
        Log.Exception(failure, $"Exception in {culprit.GetType().FullName} , msg:{failure}");
}
