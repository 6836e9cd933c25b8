/*
 * Puts an element into its place for a page. ChangePage cancels the pending placement and leave,
 * then starts OnChangePageRunner, which chooses between leaving, gliding to the new place, staying
 * put, and jumping there to be shown. Glides run as two micro routines of their own, and MoveUnder
 * stops them before any later move. Showing and leaving are handed to OnShow and OnLeave.
 */
namespace Plexane;

public partial class ViewElement
{
    MicroRoutine.Routine? changePageRoutine, moveRoutine, scaleRoutine;

    /// <summary>
    /// Shows the element in a placement, moves it there if it is already shown, or lets it leave. The last call wins.
    /// </summary>
    /// <param name="TweenTime">Seconds for the move; when negative the element leaves and shows again instead.</param>
    public virtual void ChangePage(bool show, Transform? parent, ViewElementTransform? rectTransformData, int sortingOrder = 0,
        float TweenTime = 0f, float delayIn = 0f, bool ignoreTransition = false, bool reshowIfSamePage = false)
    {
        this.sortingOrder = sortingOrder;
        NormalizeViewElement();
        changePageRoutine = viewController.StartMicroRoutine(
            OnChangePageRunner(show, parent, rectTransformData, TweenTime, delayIn, ignoreTransition, reshowIfSamePage));
    }

    /// <summary>
    /// Cancels a placement or leave that is under way but lets a glide or fade run on.
    /// OnLeaveWorking is not reset by this.
    /// </summary>
    public void NormalizeViewElement()
    {
        Stop(ref changePageRoutine);
        Stop(ref leaveRoutine);
    }

    public void ApplyRectTransform(ViewElementTransform placement, RectTransformFlag? overrideFlag = null)
    {
        // An override replaces the placement's own flags entirely. Fields without a flag keep
        // their present value.
        RectTransformFlag flags = overrideFlag ?? placement.rectTransformFlag;
        PlexaneRectTransformData data = placement.rectTransformData;
        if (flags.HasFlag(RectTransformFlag.SizeDelta)) rectTransform.SizeDelta = data.sizeDelta;
        if (flags.HasFlag(RectTransformFlag.AnchoredPosition)) rectTransform.AnchoredPosition3D = data.anchoredPosition;
        if (flags.HasFlag(RectTransformFlag.AnchorMax)) rectTransform.AnchorMax = data.anchorMax;
        if (flags.HasFlag(RectTransformFlag.AnchorMin)) rectTransform.AnchorMin = data.anchorMin;
        if (flags.HasFlag(RectTransformFlag.LocalEulerAngles)) rectTransform.LocalEulerAngles = data.localEulerAngles;
        if (flags.HasFlag(RectTransformFlag.LocalScale)) rectTransform.LocalScale = data.localScale;
        if (flags.HasFlag(RectTransformFlag.Pivot)) rectTransform.Pivot = data.pivot;
    }

    IEnumerator OnChangePageRunner(bool show, Transform? parent, ViewElementTransform? placement, float tweenTime, float delayIn,
        bool ignoreTransition, bool reshowIfSamePage)
    {
        Tell(receiver => receiver.OnChangePage(show));
        if (!show)
        {
            // The leave runs as a micro routine of its own, so this one can end at once.
            OnLeave(NeedPool: true, ignoreTransition);
            yield break;
        }
        if (parent is null)
        {
            PlexaneLog.LogError($"{Name} does not set the parent for next viewpage.", this);
            yield break;
        }

        // An element whose leave was cut short still has OnLeaveWorking set, so it skips this
        // block and is placed and shown afresh.
        if (IsShowed && !OnLeaveWorking)
        {
            // A placement in the page root always counts as moved, even under the same parent,
            // because its rect may differ. For any other, only a new parent counts, so
            // reshowIfSamePage matters only there.
            bool moved = placement is { IsInPageRoot: true } || parent != Transform.Parent;
            if (!moved && reshowIfSamePage) OnShow();
            if (moved && tweenTime >= 0f) Glide(parent, placement, tweenTime);
            // Left to go on are only moved elements with a negative tween time. With a delay of
            // 0.5 they wait 0.5 seconds, leave, take their new place, wait 0.5 seconds again and
            // then show.
            if (!moved || tweenTime >= 0f) yield break;

            for (float waited = 0f; StillWaiting(ref waited, delayIn);) yield return null;
            // The finished leave queues the element for the pool; Jump then reclaims it through
            // MoveUnder.
            OnLeave(NeedPool: true, ignoreTransition);
            while (OnLeaveWorking) yield return null;
            PlexaneLog.LogWarning("Try to ReShow ", this);
        }

        // Placed before the delay, so the element is already in position when OnShow makes it
        // appear.
        Jump(parent, placement);
        for (float waited = 0f; StillWaiting(ref waited, delayIn);) yield return null;
        OnShow();
    }

    void Jump(Transform parent, ViewElementTransform? placement)
    {
        MoveUnder(parent);
        // Outside the page root the placement's rect is not used: the element goes to its parent's
        // origin at normal scale.
        if (placement is { IsInPageRoot: true }) ApplyRectTransform(placement);
        else (rectTransform.AnchoredPosition3D, rectTransform.LocalScale) = (Vector3.Zero, Vector3.One);
    }

    void Glide(Transform parent, ViewElementTransform? placement, float seconds)
    {
        MoveUnder(parent);
        (Vector3 position, Vector3 scale) = (Vector3.Zero, Vector3.One);
        Action? arrived = null;
        if (placement is { IsInPageRoot: true })
        {
            // Position and scale are held back because they are eased below; the other flagged
            // fields change at once.
            ApplyRectTransform(placement,
                placement.rectTransformFlag & ~(RectTransformFlag.AnchoredPosition | RectTransformFlag.LocalScale));
            (position, scale) = (placement.rectTransformData.anchoredPosition, placement.rectTransformData.localScale);
        }
        else if (Get<ViewMarginFixer>() is { } fixer)
        {
            // Runs only when the move has arrived, since the easing would overwrite a margin
            // applied earlier.
            arrived = fixer.ApplyModifyValue;
        }

        // The starting value is read after the reparenting, so the glide begins from where the
        // element stands under its new parent.
        moveRoutine = viewController.StartMicroRoutine(EaseUtility.To(rectTransform.AnchoredPosition3D, position, seconds,
            EaseStyle.QuadEaseOut, value => rectTransform.AnchoredPosition3D = value, arrived));
        scaleRoutine = viewController.StartMicroRoutine(EaseUtility.To(rectTransform.LocalScale, scale, seconds,
            EaseStyle.QuadEaseOut, value => rectTransform.LocalScale = value, null));
    }

    void MoveUnder(Transform parent)
    {
        // A glide towards an earlier placement would drag the element away from this one.
        Stop(ref moveRoutine);
        Stop(ref scaleRoutine);
        // Takes the element back from the pool in case an earlier leave has queued it.
        runtimePool?.Reclaim(this);
        Transform.SetParent(parent);
    }

    /// <summary>
    /// Used as a loop condition, with one yield per true. For 0.5 seconds and frames of 0.2, waited
    /// goes to 0.2, 0.4 and 0.6, so it yields three times; for zero it does not yield at all.
    /// </summary>
    static bool StillWaiting(ref float waited, float seconds)
    {
        if (waited >= seconds) return false;
        waited += GlobalTimer.deltaTime;
        return true;
    }

    /// <summary>
    /// Clearing the field makes a second stop harmless.
    /// </summary>
    static void Stop(ref MicroRoutine.Routine? routine)
    {
        if (routine is not null) viewController.StopMicroRoutine(routine);
        routine = null;
    }
}
