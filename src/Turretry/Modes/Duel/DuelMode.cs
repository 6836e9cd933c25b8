/*
 * Holds what surrounds the fight of a duel: the way in, the outcome and the clean-up. A derived
 * mode supplies the rival line-up, enters through EnterDuel and ends with ShowResult.
 * OnGameSuccess or OnGameLose must have set isWin before the derived mode picks its result page.
 * OnGameEnd comes last, since ShowResult still needs the formations to stop their fire.
 */
namespace Turretry;

/// <summary>A mode in which the board's units meet a rival line-up head on, without the player's hand.</summary>
public abstract partial class DuelMode : GameMode
{
    const float ResultDelaySeconds = 1f;

    public AudioClip prepareSfx => Sounds.Prepare;
    public AudioClip countDownSFX => Sounds.CountDown;
    public AudioClip battleStartSfx => Sounds.BattleStart;

    /// <summary>The outcome of the last duel.</summary>
    public bool isWin { get; private set; }

    /// <summary>
    /// Loaded on first use and then kept for the life of the mode.
    /// </summary>
    protected DuelSetting Setting => field ??= DuelSetting.Current;

    public bool GetIsWin() => isWin;

    public override void OnGameSuccess()
    {
        isWin = true;
        if (player_Rival is { } rival) battleEnvironmentManager.PlayBossDiePar(rival.transformCache.Position);
        audioController.PlayGetCoinSFX();
    }

    public override void OnGameLose() => isWin = false;

    /// <summary>
    /// Once the references are null, SetFiring and UpdatePlayerPosition do nothing until
    /// SetupPlayer fills them again.
    /// </summary>
    public override void OnGameEnd()
    {
        player?.RecoverSelf();
        player_Rival?.RecoverSelf();
        (player, player_Rival) = (null, null);
        BulletManager.ClearAllBullet();
        battleEnvironmentManager.HideSceneRoot();
    }

    protected abstract MergableStatusData[] GetRivalLineUp();

    /// <summary>Ends while the cover hides the screen, which is also when the scenery changes.</summary>
    protected IEnumerator EnterDuel(string page, bool inArena)
    {
        audioController.PlaySFX(prepareSfx);
        Mergable.SetToonColor_Player(Setting.toonColor_player);
        Mergable.SetToonColor_Rival(Setting.toonColor_Rival);
        yield return EnterBattle(page);
        battleEnvironmentManager.ShowSceneRoot(inArena);
    }

    /// <summary>
    /// The caller must clear the flag behind isFinished first, or a value left from an earlier duel
    /// ends the wait at once.
    /// </summary>
    protected IEnumerator ShowResult(string page, Func<bool> isFinished)
    {
        SetFiring(false);
        BulletManager.ClearAllBullet();
        yield return FreezeAndEaseBack();
        yield return RoutineScheduler.Sleep(ResultDelaySeconds);

        Overlays.Show(page);
        while (!isFinished()) yield return null;
        yield return UIManager.instance.BattleTransition();
        yield return AD_UX_Agent.ShowInterstitialTask();
    }
}
