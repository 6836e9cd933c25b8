/*
 * Grants the prizes of one or five spins, plays the wheel turning to them and then opens the
 * reward page. Grant fills wins before anything moves, TurnTo and Rest play one win, and ShowWins
 * empties wins again. That array is the state of the page: it decides IsSpinning, which controls
 * show and whether a new spin may start. Skip shortens the show and OnBeforeLeave ends it, and
 * both still lead to ShowWins.
 */
namespace Turretry;

public sealed partial class UI_SpinPage
{
    /// <summary>How far from a slot's middle the wheel may stop, in slots.</summary>
    const float Scatter = 0.35f;

    /// <summary>The wheel stands still this long, so that the player sees where it stopped.</summary>
    const float RestSeconds = 0.4f;

    /// <summary>
    /// Rows taken from the object pool during a run of five; ShowWins gives them back.
    /// </summary>
    readonly List<UI_InGameRewardItem> rewardItemsCache = [];

    public required Transform spinRoot, rewardListRoot;
    public required TweenAnimation arrowTween;
    public required ParticleSystem rewardPar;
    public required Retractable[] shownAtRest, shownInRun;
    public required CanvasGroup slotGroup;
    public float spinAni_AngleOffset = 1080f;
    public float spinAni_Duration = 2f;
    public Ease spinAni_Curve = Ease.OutCubic;

    /// <summary>What has been granted and not yet shown.</summary>
    Win[] wins = [];

    Tween turn;
    bool skipFlag;
    float lastSpinRotationZ;

    public bool IsSpinning => wins.Length > 0;

    static AudioClip spinStartSfx => Sounds.WheelStart;
    static AudioClip spinTickSfx => Sounds.WheelTick;

    float WheelAngle
    {
        get => Maths.Repeat(spinRoot.LocalEulerAngles.Z, 360f);
        set
        {
            spinRoot.LocalEulerAngles = new Vector3(0, 0, value);

            // The prizes ride upright, so that they can be read wherever the wheel stops.
            foreach (UI_InGameRewardItem slot in inGameRewardItems) slot.Transform.Parent!.LocalEulerAngles = new(0, 0, -value);
        }
    }

    public IEnumerator SpinTask()
    {
        Grant(Single.Spins);
        yield return TurnTo(wins[0].Slot);
        yield return Rest(wins[0].Slot);
        ShowWins();
    }

    public IEnumerator SpinTask_5()
    {
        Grant(Five.Spins);
        foreach (Win win in wins)
        {
            if (skipFlag) break;
            yield return TurnTo(win.Slot);

            UI_InGameRewardItem row =
                ObjectPoolManager.GetObject(UI_InGameRewardItem.Template, Vector3.Zero, Quaternion.Identity, rewardListRoot);
            row.SetupView(win.Prize);
            row.TweenView(isWithSfx: !skipFlag);
            rewardItemsCache.Add(row);

            // The row has its place only after the frame's layout.
            yield return null;
            rewardPar.Transform.Position = row.Transform.Position;
            rewardPar.Play();
            AudioController.instance.PlayGenericSFX(GenericUISfx.RewardItemClaimed);
            yield return Rest(win.Slot);
        }
        ShowWins();
    }

    // The currency bar can take the player away in the middle of a spin. What was won is still told.
    public override void OnBeforeLeave()
    {
        // The routine has to stop before ShowWins, or it could go on and call ShowWins again with
        // no wins left.
        StopAllRoutines();
        turn.Kill();
        if (IsSpinning) ShowWins();
    }

    protected override void OnUpdate()
    {
        // Half a slot is 22.5 degrees. There is at most one tick a frame, however fast the wheel
        // turns.
        if (MathF.Abs(WheelAngle - lastSpinRotationZ) <= WheelSetting.SlotAngle / 2f) return;
        lastSpinRotationZ = WheelAngle;
        AudioController.instance.PlaySFX(spinTickSfx, Rng.Cosmetic.Range(0.9f, 1.1f));
        arrowTween.Play();
    }

    void ResetWheel()
    {
        // Both are set together, so that OnUpdate sees no movement and the reset makes no tick.
        WheelAngle = lastSpinRotationZ = 0f;
        ShowControls(atOnce: true);
    }

    void Grant(int spins)
    {
        // Must be set before GetReward runs below; ShowWins clears it once the turning is over.
        UIManager.instance.holdsBackGains = true;
        wins = new Win[spins];
        foreach (ref Win win in wins.AsSpan())
        {
            int slot = GetRandomRewardIndex();
            win = new Win(slot, spinRewardDatas[slot].reward.GetReward(isAutoShowRewardPage: false, "SpinWheel"));
        }
        ShowControls();
    }

    CustomWait TurnTo(int slot)
    {
        AudioController.instance.PlaySFX(spinStartSfx);
        arrowTween.Play();
        // Slot 2 lies 90 degrees anticlockwise, so without scatter the stop is 1080 - 90 = 990,
        // which wraps to 270 and brings the slot to the top. Scatter adds at most 0.35 * 45 =
        // 15.75 degrees either way, short of the border at 22.5.
        float stop = spinAni_AngleOffset + WheelSetting.SlotAngle * (Rng.Cosmetic.Range(-Scatter, Scatter) - slot);
        turn = Tween.Value(WheelAngle, stop, spinAni_Duration, angle => WheelAngle = angle).SetEase(spinAni_Curve);
        return turn.WaitForCompletion();
    }

    IEnumerator Rest(int slot)
    {
        Transform prize = inGameRewardItems[slot].Transform.Parent!;
        // Two loops of 0.2 seconds, up and back, fill the 0.4 seconds of rest.
        prize.TweenScale(1.25f, RestSeconds / 2f).From(1f).SetLoops(2, yoyo: true);
        for (float left = RestSeconds; left > 0f && !skipFlag; left -= Time.Delta) yield return null;
    }

    void Skip()
    {
        // The flag ends Rest and the loop of SpinTask_5, while Complete puts the wheel at its
        // stop. ShowWins clears the flag.
        skipFlag = true;
        turn.Complete();
    }

    void ShowWins()
    {
        // Taken out before wins is emptied, which in turn must happen before ShowControls reads
        // it. After a skip the list still holds all five prizes, as it comes from wins and not
        // from the rows.
        InGameRewardInfo[] prizes = Array.ConvertAll(wins, win => win.Prize);
        (wins, skipFlag) = ([], false);
        UIManager.instance.holdsBackGains = false;

        if (prizes is not [var only]) UI_RewardPage.ShowRewardList(prizes, isSkipToFinal: true);
        else if (only.rewardType == RewardType.Turret) UI_RewardPage_Turret.ShowRewardList(only.ConvertToTurretInfo());
        else UI_RewardPage_List.ShowRewardList(only.ConvertToRewardInfo());

        foreach (UI_InGameRewardItem row in rewardItemsCache) row.RecoverSelf();
        rewardItemsCache.Clear();
        ShowControls();
        RefreshBtnView();
    }

    void ShowControls(bool atOnce = false)
    {
        // With no wins the rest pieces show, with one win neither group does, and with five only
        // the run pieces do.
        foreach (Retractable piece in shownAtRest) piece.Show(!IsSpinning, atOnce);
        foreach (Retractable piece in shownInRun) piece.Show(wins.Length > 1, atOnce);
        slotGroup.BlocksRaycasts = !IsSpinning;
    }

    readonly record struct Win(int Slot, InGameRewardInfo Prize);
}
