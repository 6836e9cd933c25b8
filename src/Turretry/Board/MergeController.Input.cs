/*
 * Runs the player's gestures on the board as one endless routine: wait for a press, hold, release.
 * One gesture object carries what was picked up through Press, Hold and Release, which hands it to
 * the matching drop. The routine lives while the board is enabled. AbandonGesture replaces it when
 * the units are about to change under it.
 */
namespace Turretry;

public sealed partial class MergeController
{
    /// <summary>
    /// Distances from the pressed point: going sideways past the first gives up the bag stack,
    /// going up or down past the second starts a pull, and the pull must still be shorter than the
    /// third.
    /// </summary>
    const float BagScrollLimit = 1f, BagPullStart = 0.25f, BagPullLimit = 0.5f;

    Routine? inputRoutine;

    static PointerState Pointer => World.Current.Pointer;
    static Vector2 PointerPoint => CameraController.mainCamera.CanvasToWorld(Pointer.Position).XY();
    static bool IsCovered => ViewController.Instance.HasOverlayPageLive() || LeaderboardScreen.IsOpen;

    protected override void OnEnable() => inputRoutine = StartRoutine(InputTask());

    protected override void OnDisable() => inputRoutine?.Stop();

    IEnumerator InputTask()
    {
        // Lets the board be set up first, and the press that changed the page go by.
        do yield return null;
        while (Pointer.IsHeld && !Pointer.WasPressed);

        while (true)
        {
            while (!Pointer.IsHeld || IsCovered)
            {
                // A stack that was pressed while the board was deaf may be gone by the next gesture.
                selectBagItemData = null;
                yield return null;
            }

            // The grid's corner is taken at each press, as the board moves when the page changes.
            var gesture = new BoardGesture(PointerPoint, (Transform.Position + gridOffset).XY());
            yield return Press(gesture);
            while (Pointer.IsHeld)
            {
                Hold(gesture, PointerPoint);
                yield return null;
            }
            yield return Release(gesture, gesture.CellOf(PointerPoint));
            selectBagItemData = null;
        }
    }

    IEnumerator Press(BoardGesture gesture)
    {
        gesture.select_mergable = UnitAt(gesture.PressedCell);
        // A unit hides a generator on the same cell, so at most one of the two is picked up.
        gesture.select_gemGenerator = gesture.select_mergable is null ? GeneratorAt(gesture.PressedCell) : null;
        if (gesture.PressedCell == adBonusPos && adBonusBox.Owner.ActiveSelf)
        {
            // Release sees this flag and puts everything back instead of dropping it.
            gesture.adBonusPageShowed = true;
            Play(GenericUISfx.BtnDown);
            Overlays.Show(PlexaneNames.ViewPages.AdBonusReward);
            Play(GenericUISfx.BtnUp);
            while (IsCovered) yield return null;
        }

        if (gesture.select_mergable is { } unit) PickUp(unit);
        gesture.select_gemGenerator?.SetSortingLayer(true);
        if (gesture.Held is not null) SetFloorStatus(FloorStatus.glow);
        Play(GenericUISfx.BtnDown);
        // Set after any wait for the bonus page, so the time spent there is left out.
        gesture.inputTime = Time.Now;
    }

    void Hold(BoardGesture gesture, Vector2 point)
    {
        if (gesture.Held is null && !gesture.isDetected && selectBagItemData is { } item)
        {
            Vector2 moved = gesture.MovedTo(point);
            if (MathF.Abs(moved.X) > BagScrollLimit) selectBagItemData = null;
            else gesture.isDetected = MathF.Abs(moved.Y) > BagPullStart;
            // A pull of (0.1, 0.3) is 0.32 long and takes the unit out. A jump to (0.45, 0.3) is
            // 0.54 long: it counts as detected but takes nothing, and the rest of the gesture
            // cannot try again.
            if (gesture.isDetected && moved.Length() < BagPullLimit) gesture.select_bag_mergable = TakeOutOfBag(item);
        }
        gesture.Held?.Position = point.WithZ(0);
    }

    IEnumerator Release(BoardGesture gesture, Vector2Int cell)
    {
        Play(GenericUISfx.BtnUp);
        RefreshMergeHint(null);
        // Must come before the drop: it turns the glow off, and SaveBoard leaves the floor as it
        // is while the glow is on.
        ShowWhetherFull();
        if (gesture.select_bag_mergable is not null) BagList?.SetScrollable(true);

        if (gesture.adBonusPageShowed) CancelDrop(gesture);
        else if (gesture.select_mergable is { } unit) yield return DropUnit(gesture, unit, cell);
        else if (gesture.select_gemGenerator is { } generator) DropGenerator(gesture, generator, cell);
        else if (gesture.select_bag_mergable is { } unpacked) yield return DropFromBag(gesture, unpacked, cell);

        while (IsCovered) yield return null;
        // The unit may have been merged, bagged or rebuilt by now, so only one still on the board
        // is put down.
        if (gesture.select_mergable is { } held && IsOnBoard(held)) PutDown(held);
        gesture.select_gemGenerator?.SetSortingLayer(false);
    }

    void CancelDrop(BoardGesture gesture)
    {
        HideShowAdBous();
        gesture.select_mergable?.ResetPositionToCoordinate(false);
        gesture.select_gemGenerator?.ResetPositionToCoordinate();
        if (gesture.select_bag_mergable is { } unpacked) MoveToBag(unpacked);
    }

    void AbandonGesture()
    {
        selectBagItemData = null;
        // The gesture is local to the routine, so a unit pulled from the bag is found by the cell
        // that marks it as in hand.
        if (UnitAt(MergableStatusData.HandCell) is { } unpacked)
        {
            BagList?.SetScrollable(true);
            MoveToBag(unpacked);
        }
        // A disabled board needs no routine here, because OnEnable starts one.
        if (!IsActiveAndEnabled) return;
        inputRoutine?.Stop();
        inputRoutine = StartRoutine(InputTask());
    }

    // The pointer places the unit from here on, so no glide may go on pulling at it.
    void PickUp(Mergable unit)
    {
        unit.Transform.CompleteTweens();
        unit.SetSortingLayer(true);
        unit.PlayScaleUpAnimation();
        RefreshMergeHint(unit);
    }

    static void PutDown(Mergable unit)
    {
        unit.PlayResetScaleAnimation();
        unit.SetSortingLayer(false);
    }
}
