/*
 * Settles where a released unit or generator ends up. Each drop clamps the released cell to the
 * grid, then merges, swaps or moves what is there, and saves the board and the generators. The
 * drops of units are routines because a merge may wait for the player's answer. They clear the
 * gesture's selection when the unit is gone, and the caller reads that afterwards.
 */
namespace Turretry;

public sealed partial class MergeController
{
    IEnumerator DropUnit(BoardGesture gesture, Mergable unit, Vector2Int dropped)
    {
        // With no current board page the comparison with null is false, so the drop counts as one
        // on the grid.
        if (Save.GetIsBagUnlocked() && dropped.Y < CurrentPage?.LowestRow)
        {
            if (MoveToBag(unit)) gesture.select_mergable = null;
            else RefuseFullBag(unit);
            yield break;
        }

        Vector2Int cell = Clamp(dropped);
        Mergable? target = UnitAt(cell);
        // A unit merges only when it was released inside the grid; a clamped drop goes straight to
        // the swap below.
        if (target is not null && target != unit && dropped == cell)
            yield return TryToMerge(unit, target, merged => gesture.select_mergable = merged ? null : unit);

        if (gesture.select_mergable is not null)
        {
            // The occupant leaves first, while the unit still holds its old coordinate: from (1,2)
            // onto (3,2), the occupant goes to (1,2) and then the unit to (3,2).
            if (target != unit) target?.SetCoordinate(unit.coordinate, false);
            if (target is null) GeneratorAt(cell)?.SetCoordinate(unit.coordinate, false);
            unit.SetCoordinate(cell, false);
        }
        if (target == unit && dropped == cell && gesture.IsTap)
        {
            unit.SetSortingLayer(false);
            UI_FieldItemInfoPage.ShowFieldItemInfo(unit);
        }
        SaveBoardAndGenerators();
    }

    void DropGenerator(BoardGesture gesture, GemGenerator generator, Vector2Int dropped)
    {
        generator.PlayTweenAnimation();
        Vector2Int cell = Clamp(dropped), from = generator.GetCoordinate();
        if (UnitAt(cell) is { } unit) unit.SetCoordinate(from, false);
        else if (cell != from) GeneratorAt(cell)?.SetCoordinate(from, false);
        else if (dropped == cell && gesture.IsTap)
        {
            generator.TryClaim();
            generator.SetSortingLayer(false);
        }
        generator.SetCoordinate(cell, false);
        SaveBoardAndGenerators();
    }

    IEnumerator DropFromBag(BoardGesture gesture, Mergable unit, Vector2Int dropped)
    {
        Vector2Int cell = Clamp(dropped);
        if (CurrentPage == BoardPage.Bag && dropped.Y < BoardPage.Bag.LowestRow)
        {
            MoveToBag(unit);
        }
        else if (UnitAt(cell) is { } target)
        {
            bool merged = false;
            yield return TryToMerge(unit, target, result => merged = result);
            // Without a merge the occupant makes way by going into the bag; if the bag refuses it,
            // the unpacked unit goes back instead.
            if (!merged) LandOrReturn(unit, cell, hasRoom: MoveToBag(target));
        }
        else
        {
            LandOrReturn(unit, cell, MakeRoomAt(cell));
        }
        gesture.select_bag_mergable = null;
        SaveBoardAndGenerators();
    }

    bool MakeRoomAt(Vector2Int cell)
    {
        // The unit in hand is already counted, hence the strict comparison: 14 on the board plus
        // this one make 15 and pass, 15 plus this one are refused.
        if (fieldPlayer.GetAllMergableCount() > MaxMergableCountOnField)
        {
            UI_GenericPopup.ShowGenericPopup_Simple(
                ScriptLocalization.Battle.FieldIsFull_Title, ScriptLocalization.Battle.FieldIsFull_Des);
            return false;
        }

        if (GeneratorAt(cell) is not { } generator) return true;
        if (FreeCellNearest(cell) is not { } free) return false;
        generator.SetCoordinate(free, false);
        return true;
    }

    void LandOrReturn(Mergable unit, Vector2Int cell, bool hasRoom)
    {
        if (!hasRoom)
        {
            MoveToBag(unit);
            return;
        }
        PutDown(unit);
        unit.SetCoordinate(cell, false);
        Play(GenericUISfx.BagOut);
    }

    static void RefuseFullBag(Mergable unit)
    {
        UI_GenericPopup.ShowGenericPopup_Simple("Bag is full", "Please merge or organize to make more space.");
        unit.ResetPositionToCoordinate(false);
    }

    /// <summary>
    /// Brings a cell to the nearest one in the grid: in a row of 5, X 7 becomes 4 and X -1 becomes
    /// 0.
    /// </summary>
    Vector2Int Clamp(Vector2Int cell) =>
        new(Math.Clamp(cell.X, 0, mergeGridSize.X - 1), Math.Clamp(cell.Y, 0, mergeGridSize.Y - 1));
}
