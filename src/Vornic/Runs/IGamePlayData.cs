namespace Vornic;

/// <summary>One game mode. Its routines are stepped routines: see <see cref="SteppedRoutine"/> for what they may yield.</summary>
public interface IGamePlayData
{
    GamePlayController gamePlayController { get; set; }

    ApplicationController applicationController { get; set; }

    void Init();

    /// <summary>For the first mode this runs before any injection.</summary>
    void OnChangeGamePlayData_Launch();

    void OnChangeGamePlayData_Retire();

    void OnEnterLobby();

    void OnGameValueReset();

    IEnumerator OnEnterGame();

    /// <summary>Must end the run through the run controller: by success, failure or quitting.</summary>
    IEnumerator GamePlay();

    void OnLeaveGame();

    void OnGameSuccess();

    void OnGameLose();

    IEnumerator GameResult();

    void OnGameEnd();

    void OnGameFaild();

    /// <summary>Sets the slot to true to accept the continue.</summary>
    IEnumerator OnContinueFlow(ResultSlot<bool> result);

    bool IsContinueAvailable { get; }

    void OnContinue();

    void OnOverlayDraw();
}
