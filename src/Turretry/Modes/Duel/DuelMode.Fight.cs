/*
 * Runs the fight of a duel from line-up to verdict. GamePlay sets up both formations, holds their
 * fire through the entrance and the countdown, then moves them along the track each frame until
 * one side falls or time runs out. Judge turns a time-out into a fall, so that one check of
 * IsAlive decides the outcome. The two player properties are shared with the other half of the
 * class, which silences the formations for the result and clears them at the end.
 */
namespace Turretry;

public abstract partial class DuelMode
{
    const float CameraAnchorY = -5.5f;
    const int CountFrom = 3;
    const float CountSeconds = 0.5f, WordScale = 0.6f;

    public Template<FloatingLabel> countDownText { get; init; } = FloatingLabel.CountDown;

    /// <summary>Null between duels.</summary>
    public Player? player { get; private set; }

    public Player? player_Rival { get; private set; }

    public override IEnumerator GamePlay()
    {
        (Player own, Player rival) = SetupPlayer();
        UpdatePlayerPosition(0f);
        // Fire is held until the countdown is over; the loop below is the first place where time
        // on the track counts.
        SetFiring(false);
        AnchorCamera(CameraAnchorY);
        yield return own.EntranceAnimationTask();
        own.SnapMergable();
        rival.SnapMergable();
        yield return CountDown();

        SetFiring(true);
        audioController.PlaySFX(battleStartSfx);
        // With far_time 3, close_time 1 and overtime 2, the loop lasts about 6 seconds at most,
        // and for the last 2 the formations stay at impact_distance.
        for (float time = 0f; own.IsAlive() && rival.IsAlive() && time < Setting.GetTimeLimit();)
        {
            time += GlobalTimer.deltaTime;
            UpdatePlayerPosition(time);
            yield return null;
        }

        // Both can only be standing here if the clock ran out. Judge must come before the outcome
        // check, which would otherwise take a living rival for a defeat.
        if (own.IsAlive() && rival.IsAlive()) Judge(own, rival);
        // A surviving rival may go on firing until ShowResult silences both sides.
        own.SetFiring(false);

        // The rival first, so that falling together is a win.
        if (!rival.IsAlive())
        {
            battleEnvironmentManager.PlayLevelCompletePar();
            gamePlayController.SuccessGamePlay();
        }
        else
        {
            battleEnvironmentManager.PlayLevelFailedPar();
            yield return FreezeAndEaseBack();
            gamePlayController.FailedGamePlay();
        }
        // The controller is expected to end this routine while it waits here; being resumed means
        // that it did not, and the throw makes that visible.
        yield return null;
        throw new InvalidOperationException("!LevelTaskReachEnd");
    }

    public (Player Own, Player Rival) SetupPlayer()
    {
        player = FormUp(PlayerType.Player, Save.GetAllMergeStatusData(), facing: 1f);
        player.SetAsMainPlayer();
        player_Rival = FormUp(PlayerType.Rival, GetRivalLineUp(), facing: -1f);
        return (player, player_Rival);
    }

    public void UpdatePlayerPosition(float time)
    {
        float distance = Setting.GetDistance(time);
        // Opposite signs mirror the formations about the middle. A distance of -2 puts the player
        // at y = 2 and the rival at y = -2, past each other.
        player?.transformCache.Position = new Vector3(0f, -distance, 0f);
        player_Rival?.transformCache.Position = new Vector3(0f, distance, 0f);
    }

    Player FormUp(PlayerType side, MergableStatusData[] lineUp, float facing)
    {
        // Matches UpdatePlayerPosition at time 0: the player (facing 1) starts below the middle,
        // the rival (facing -1) above it.
        var start = new Vector3(0f, -facing * Setting.far_distance, 0f);
        Player formation =
            ObjectPoolManager.GetObject(playerTemplate, start, Quaternion.Identity, battleEnvironmentManager.Transform);
        formation.SetupPlayer(side, false, lineUp, true);
        // A facing of -1 flips the rival's Y axis, so it points down at the player.
        formation.transformCache.LocalScale = Player.BattleScale * new Vector3(1f, facing, 1f);
        return formation;
    }

    IEnumerator CountDown()
    {
        // Shows 3, 2 and 1 for half a second each, 1.5 seconds in all.
        for (int digit = CountFrom; digit > 0; digit--)
        {
            Announce(digit.ToString(), 1f);
            audioController.PlaySFX(countDownSFX);
            yield return RoutineScheduler.Sleep(CountSeconds);
        }
    }

    /// <summary>
    /// Survivors that have passed each other fire away from each other, so only the clock can part them: the side with fewer
    /// hit points falls, and the rival on a tie.
    /// </summary>
    void Judge(Player own, Player rival)
    {
        Announce(Localisation.Translate("Duel/TimeUp"), WordScale);
        Player beaten = HitPointsOf(own) >= HitPointsOf(rival) ? rival : own;
        foreach (Mergable unit in beaten.GetAllMergables()) unit.Destruct();
    }

    void Announce(string text, float scale)
    {
        FloatingLabel label = ObjectPoolManager.GetObject(countDownText, Vector3.Zero, Quaternion.Identity, null);
        label.transformCache.LocalScale = new Vector3(scale);
        label.SetText(text);
    }

    void SetFiring(bool isFiring)
    {
        player?.SetFiring(isFiring);
        player_Rival?.SetFiring(isFiring);
    }

    /// <summary>
    /// The sum is a long, which leaves room for totals beyond the range of an int.
    /// </summary>
    static long HitPointsOf(Player formation)
    {
        long total = 0;
        foreach (Mergable unit in formation.Units) total += unit.hp_current;
        return total;
    }
}
