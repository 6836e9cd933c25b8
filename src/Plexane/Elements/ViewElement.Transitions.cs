/*
 * Shows an element and takes it away again, with a fade, an animator or a custom handler. OnShow
 * does its work within the call, while OnLeave starts a micro routine that plays the out
 * transition, waits for its length and finishes. The turn counter ties a finish to the leave it
 * belongs to, so a late one does nothing. Finishing switches the element off, queues it for the
 * pool or destroys it.
 */
namespace Plexane;

public partial class ViewElement
{
    /// <summary>
    /// The fade is separate from the leave, so stopping a leave does not stop its fade; the next
    /// Fade does.
    /// </summary>
    MicroRoutine.Routine? leaveRoutine, canvasGroupRoutine;
    bool needPool = true;

    // Counts shows and finishes, so that a leave which has been overtaken can tell.
    int turn;

    public void Reshow() => OnShow();

    /// <summary>Cancels a running leave. Everything but the transition itself happens inside the call.</summary>
    public virtual void OnShow(bool manual = false)
    {
        Stop(ref leaveRoutine);
        OnShowRunner(manual);
    }

    /// <param name="NeedPool">Hands the element to the pool afterwards; otherwise it is switched off where it is.</param>
    public virtual void OnLeave(bool NeedPool = true, bool ignoreTransition = false)
    {
        // Without the pool, switching the object off is what takes the element from the screen.
        DisableObjectOnComplete = !NeedPool;
        Stop(ref leaveRoutine);
        leaveRoutine = viewController.StartMicroRoutine(OnLeaveRunner(NeedPool, ignoreTransition));
    }

    public virtual float GetInDuration() =>
        Duration(selfViewElementGroup?.GetInDuration(), canvasInTime, AnimationStateName_In, 0f);

    /// <summary>
    /// Never more than two seconds, even if a nested group needs longer: 3 gives 2.
    /// </summary>
    public virtual float GetOutDuration() =>
        MathF.Min(2f, Duration(selfViewElementGroup?.GetOutDuration(), canvasOutTime, AnimationStateName_Out, 0.05f));

    /// <summary>
    /// The longer of the group's time and the element's own. An out clip of 0.5 counts as 0.45
    /// after the trim, and a missing clip as 0. SingleOrDefault throws if two clip names contain
    /// the state.
    /// </summary>
    float Duration(float? ofGroup, float fade, string state, float trim) => MathF.Max(ofGroup ?? 0f, transition switch
    {
        TransitionType.CanvasGroupAlpha => fade,
        TransitionType.Animator => animator?.Clips.SingleOrDefault(clip => clip.Name.Contains("_" + state))?.Length - trim ?? 0f,
        _ => 0f,
    });

    void OnShowRunner(bool manual)
    {
        // Makes the finish of any earlier leave void, including one that a custom handler still
        // holds.
        turn++;
        IsShowed = true;
        Tell(static receiver => receiver.OnBeforeShow());
        SetActive(true);
        if (selfViewElementGroup is { OnlyManualMode: true } && !manual)
        {
            // In manual mode the object is switched off again, yet the element counts as shown and
            // its receivers still hear OnStartShow.
            SetActive(false);
        }
        else
        {
            selfViewElementGroup?.OnShowChild();
            StartInTransition();
        }
        Tell(static receiver => receiver.OnStartShow());
    }

    IEnumerator OnLeaveRunner(bool NeedPool, bool ignoreTransition)
    {
        // Remembered so that Finish can tell whether a show or another finish has come in between.
        int thisTurn = turn;
        if (hasLoopBool) animator!.SetBool(ButtonAnimationBoolKey, false);
        (OnLeaveWorking, needPool) = (true, NeedPool);
        Tell(static receiver => receiver.OnBeforeLeave(), briefly: true);
        selfViewElementGroup?.OnLeaveChild(ignoreTransition);
        // An inactive object plays nothing, but the wait below still applies to it.
        if (Owner.ActiveSelf && !ignoreTransition) StartOutTransition(Finish);

        // Zero ends the leave without a wait. isSkipOutAnimation drops only the wait; the out
        // transition has been started all the same.
        float outDuration = ignoreTransition || isSkipOutAnimation ? 0f : GetOutDuration();
        for (float waited = 0f; StillWaiting(ref waited, outDuration);) yield return null;
        Tell(static receiver => receiver.OnStartLeave(), briefly: true);
        Finish();

        void Finish()
        {
            // A custom handler may finish early. If the leave began at turn 4, that finish makes
            // it 5, and the call after the wait then does nothing.
            if (turn == thisTurn) OnLeaveAnimationFinish();
        }
    }

    void OnLeaveAnimationFinish()
    {
        turn++;
        (IsShowed, OnLeaveWorking, leaveRoutine) = (false, false, null);
        if (DisableObjectOnComplete) SetActive(false);
        if (!needPool) return;

        if (runtimePool is { } pool)
        {
            // Stopped before the element is queued, so it does not go to the pool with a clip
            // still playing.
            if (transition == TransitionType.Animator) animator?.Stop();
            pool.QueueViewElementToRecovery(this);
            Action? once = OnBeforeRecoveryToPool;
            // Cleared before the call, so the callback runs once and may register a new one for
            // the next time.
            OnBeforeRecoveryToPool = null;
            once?.Invoke();
            // Comes after the callback, which can therefore still see the overridden values.
            runtimeOverride.ResetToDefaultValues();
        }
        else if (DestroyIfNoPool)
        {
            Owner.Destroy();
        }
    }

    void StartInTransition()
    {
        // No finish is passed, because nothing waits for the end of a custom in transition.
        if (transition == TransitionType.Custom) OnShowHandle?.Invoke(null);
        else if (transition == TransitionType.CanvasGroupAlpha) Fade(0f, 1f, canvasInTime, canvasInEase);
        else if (transition == TransitionType.Animator) animator?.Play(AnimationStateName_In);
        if (hasLoopBool) animator!.SetBool(ButtonAnimationBoolKey, true);
    }

    void StartOutTransition(Action finish)
    {
        // The handler may call finish to end the leave before the wait is over.
        if (transition == TransitionType.Custom) OnLeaveHandle?.Invoke(finish);
        else if (transition == TransitionType.CanvasGroupAlpha) Fade(null, 0f, canvasOutTime, canvasOutEase);
        if (transition != TransitionType.Animator || animator is null) return;

        // If the animator cannot play the out state, it is sent to the disabled state instead.
        if (animatorTransitionType == AnimatorTransitionType.Trigger) animator.SetTrigger(AnimationStateName_Out);
        else if (!animator.Play(AnimationStateName_Out)) animator.Play(ViewStateBehaviour.DisableState);
    }

    void Fade(float? from, float to, float seconds, EaseStyle ease)
    {
        if (canvasGroup is not { } group)
        {
            PlexaneLog.LogError("No Canvas Group Found on this Object", this);
            return;
        }
        // Two fades at once would both write the alpha.
        Stop(ref canvasGroupRoutine);
        // Without a start value the fade goes on from the present alpha, so a fade-in interrupted
        // at 0.4 runs from 0.4 to 0 without a jump.
        canvasGroupRoutine = viewController.StartMicroRoutine(
            EaseUtility.To(from ?? group.Alpha, to, seconds, ease, alpha => group.Alpha = alpha, null));
    }
}
