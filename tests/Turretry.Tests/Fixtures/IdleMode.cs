/*
 * Fills in each member the root may call with an empty body, so that a derived mode overrides just
 * the step it needs, as FieldMode does with GamePlay.
 */
namespace Turretry.Tests;

/// <summary>The root needs a mode. This one does nothing.</summary>
public class IdleMode : AssetGamePlayData
{
    public override bool IsContinueAvailable => false;

    public override void Init() { }
    public override void OnEnterLobby() { }
    public override void OnGameValueReset() { }
    public override IEnumerator OnEnterGame() => Nothing();
    public override IEnumerator GamePlay() => Nothing();
    public override void OnLeaveGame() { }
    public override void OnGameSuccess() { }
    public override void OnGameLose() { }
    public override IEnumerator GameResult() => Nothing();
    public override void OnGameEnd() { }
    public override void OnGameFaild() { }
    public override IEnumerator OnContinueFlow(ResultSlot<bool> result) => Nothing();
    public override void OnContinue() { }
    public override void OnOverlayDraw() { }
    public override void OnChangeGamePlayData_Launch() { }
    public override void OnChangeGamePlayData_Retire() { }

    /// <summary>
    /// The yield break makes this an iterator: callers get a real enumerator that ends on its first
    /// move, not null.
    /// </summary>
    static IEnumerator Nothing()
    {
        yield break;
    }
}
