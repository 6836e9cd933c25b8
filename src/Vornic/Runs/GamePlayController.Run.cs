/*
 * Plays one run as nested routines. GamePlayControllerCoreLoop resets the state and returns an
 * executor holding EnterGame, which leads on to GamePlayTask and ShowResult; StepRun moves it
 * forward. The stages talk through flags: the play loop watches isGaming and isQuiting, while
 * GameFaildFlow, run by the unpaused executer, lowers isGaming when no continue is taken.
 */
namespace Vornic;

public sealed partial class GamePlayController
{
    /// <summary>Prepares a run and returns its sequence.</summary>
    public RoutineExecutor GamePlayControllerCoreLoop(IEnumerator gamePlayUpdate, IEnumerator unPauseGamePlayUpdate)
    {
        ResetGamePlayValue();
        currentGamePlayData.OnGameValueReset();

        // Steps that were added before this call, in an earlier run or since, are dropped here.
        gamePlayUpdateExecuter.Clear();
        gamePlayUnpauseUpdateExecuter.Clear();
        gamePlayUpdateExecuter.Add(gamePlayUpdate);
        gamePlayUnpauseUpdateExecuter.Add(unPauseGamePlayUpdate);

        var run = new RoutineExecutor();
        run.Add(EnterGame());
        return run;
    }

    internal void StepRun(RoutineExecutor run, float delta)
    {
        // Failure flows go first: one without a continue pauses and unpauses before the test below.
        gamePlayUnpauseUpdateExecuter.Resume(delta);
        if (isPause || isContinueing) return;
        gamePlayUpdateExecuter.Resume(delta);
        run.Resume(delta);
    }

    /// <summary>Forgets a run that one of its mode's hooks broke off.</summary>
    internal void AbandonRun()
    {
        isGaming = isPause = isContinueing = isQuiting = false;
        gameResultRoutine = null;
    }

    IEnumerator EnterGame()
    {
        yield return currentGamePlayData.OnEnterGame();
        // A quit during the enter sequence survives this: isQuiting is still set, so the play loop
        // makes no pass.
        isGaming = true;
        yield return GamePlayTask();
    }

    IEnumerator GamePlayTask()
    {
        var play = new SteppedRoutine(currentGamePlayData.GamePlay());
        while (!isQuiting && isGaming)
        {
            if (play.Finished)
                Log.Error("The play sequence has finished: call gamePlayController.SuccessGamePlay() at the end of GamePlay.");
            else play.Resume(RoutineScheduler.StepDelta);
            yield return null;
        }

        currentGamePlayData.OnLeaveGame();
        // A quit skips the win or lose hook and the result sequence, but still reaches OnGameEnd.
        if (isQuiting) isQuiting = false;
        else yield return ShowResult();

        currentGamePlayData.OnGameEnd();
        isGaming = false;
    }

    IEnumerator ShowResult()
    {
        if (isFailed) currentGamePlayData.OnGameLose();
        else currentGamePlayData.OnGameSuccess();

        gameResultRoutine = new SteppedRoutine(currentGamePlayData.GameResult());
        while (!gameResultRoutine.Finished)
        {
            gameResultRoutine.Resume(RoutineScheduler.StepDelta);
            yield return null;
        }
        gameResultRoutine = null;
    }

    IEnumerator GameFaildFlow()
    {
        isPause = true;
        currentGamePlayData.OnGameFaild();

        var offer = new ResultBlock<bool>(currentGamePlayData.OnContinueFlow);
        if (currentGamePlayData.IsContinueAvailable)
        {
            isContinueing = true;
            yield return offer.Do();
        }

        if (offer.Result)
        {
            currentGamePlayData.OnContinue();
            // Without this, a later success in the same run would be shown as a loss.
            isFailed = false;
        }
        else
        {
            // StepRun resumes this flow before the run, so the play loop can see the lowered flag
            // in the same step.
            isGaming = false;
        }
        isContinueing = isPause = false;
    }
}
