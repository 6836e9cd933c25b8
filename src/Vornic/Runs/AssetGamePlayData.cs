/*
 * Holds the two controllers that injection gives a game mode and leaves each hook abstract, so a
 * concrete mode has to spell out even the hooks in which it does nothing. GamePlayController calls
 * the run hooks, and the mode steers the run back through gamePlayController.
 */
namespace Vornic;

/// <summary>The base of the game modes. The root uses them as they are, never copied.</summary>
public abstract class AssetGamePlayData : IGamePlayData
{
    /// <summary>
    /// Still null when the first mode gets OnChangeGamePlayData_Launch, because the
    /// GamePlayController constructor makes that call.
    /// </summary>
    [Inject] public GamePlayController gamePlayController { get; set; } = null!;
    [Inject] public ApplicationController applicationController { get; set; } = null!;

    public abstract void Init();

    public abstract void OnEnterLobby();

    public abstract void OnGameValueReset();

    public abstract IEnumerator OnEnterGame();

    public abstract IEnumerator GamePlay();

    public abstract void OnLeaveGame();

    public abstract void OnGameSuccess();

    public abstract void OnGameLose();

    public abstract IEnumerator GameResult();

    public abstract void OnGameEnd();

    public abstract void OnGameFaild();

    public abstract IEnumerator OnContinueFlow(ResultSlot<bool> result);

    public abstract bool IsContinueAvailable { get; }

    public abstract void OnContinue();

    public abstract void OnOverlayDraw();

    public abstract void OnChangeGamePlayData_Launch();

    public abstract void OnChangeGamePlayData_Retire();
}
