/*
 * Arranges the player's units by their grid coordinates: it closes gaps, plays the entrance and
 * picks the units around a given one. The snapping methods look for empty columns or rows and pull
 * in what lies beyond them through Shift, which changes coordinates without jumping the units
 * there. Columns are handled as signed offsets from Centre, rows as plain numbers from 0.
 */
namespace Turretry;

public sealed partial class Player
{
    /// <summary>The entrance's delay for each cell of distance from the centre.</summary>
    public float delayFactor { get; init; } = 0.1f;

    /// <summary>Closes the gaps that fallen units leave.</summary>
    public void SnapMergable()
    {
        SnapMergable_X();
        SnapMergable_Y();
    }

    /// <summary>
    /// Closes empty columns toward the middle. Moving onto an empty middle column alone does not count as moved.
    /// </summary>
    public bool SnapMergable_X()
    {
        // Max and Min below would throw on an empty list.
        if (allMergables.Count == 0) return false;

        bool moved = false;
        // Works from the outside in, and each empty column pulls everything beyond it one cell
        // closer. Units at offsets 1 and 4 end at 1 and 2: the empty 3 brings 4 to 3, then the
        // empty 2 brings it to 2.
        for (int reach = allMergables.Max(unit => Math.Abs(FromCentre(unit))); reach > 0; reach--)
        {
            moved |= CloseColumn(reach);
            // The |= evaluates its right side even when moved is already true, so neither side is
            // skipped.
            moved |= CloseColumn(-reach);
        }

        // By now this is 0, or 1 or -1 if the middle is empty. On a tie the negative side wins:
        // with units at -1 and 1, the left ones move in and the right ones stay. Dividing by
        // nearest picks the units on its side.
        int nearest = allMergables.Select(FromCentre).MinBy(offset => (Math.Abs(offset), offset));
        if (nearest != 0) Shift(unit => FromCentre(unit) / nearest >= 1, new Vector2Int(-nearest, 0));

        playerMovement.inputSizeOffset = new Vector2(allMergables.Min(FromCentre), allMergables.Max(FromCentre));
        Log.Info($"inputSizeOffset={playerMovement.inputSizeOffset}");
        return moved;
    }

    /// <summary>Closes empty rows toward the rear.</summary>
    public bool SnapMergable_Y()
    {
        if (allMergables.Count == 0) return false;

        bool moved = false;
        // Goes from the highest row down, so a wide gap closes one row at a time: a lone unit in
        // row 2 drops to 1 for the empty row 1, then to 0 for the empty row 0.
        for (int row = allMergables.Max(unit => unit.coordinate.Y); row >= 0; row--)
            if (!allMergables.Exists(unit => unit.coordinate.Y == row))
                moved |= Shift(unit => unit.coordinate.Y > row, new Vector2Int(0, -1));
        return moved;
    }

    /// <summary>A stepped routine: the units spring from the formation's middle to their cells, the outer ones last.</summary>
    public IEnumerator EntranceAnimationTask()
    {
        float longest = 0f;
        foreach (Mergable unit in allMergables)
        {
            // Cancels the root's own offset, so that the units start from one common point.
            unit.transformCache.LocalPosition = -mergableRoot.LocalPosition;
            // Both axes are measured from Centre; at a factor of 0.1, a unit two cells away starts
            // after 0.2 seconds.
            float delay = delayFactor * Vector2.Distance(unit.coordinate, new Vector2(Centre));
            longest = MathF.Max(longest, delay);
            StartRoutine(DelayCall(delay, () => unit.ResetPositionToCoordinate(isInstant: false)));
        }
        // The delayed calls run side by side, so waiting for the longest is enough, plus a moment
        // for the last unit to travel.
        yield return RoutineScheduler.Sleep(longest + 0.25f);
    }

    public IEnumerator DelayCall(float delay, Action? action)
    {
        yield return Yielders.GetWaitForSeconds(delay);
        action?.Invoke();
    }

    /// <summary>
    /// Tests absolute distances, so the patterns are symmetrical. A diagonal neighbour has dx 1 and
    /// dy 1, which NineGridNear accepts and CrossNear, with a sum of 2, does not. Empty cells yield
    /// nothing.
    /// </summary>
    public Mergable[] GetMergablesByPattern(Mergable center, PatternType pattern)
    {
        Func<int, int, bool> covers = pattern switch
        {
            PatternType.HorizontalNear => static (dx, dy) => dy == 0 && dx <= 1,
            PatternType.VerticalNear => static (dx, dy) => dx == 0 && dy <= 1,
            PatternType.NineGridNear => static (dx, dy) => dx <= 1 && dy <= 1,
            PatternType.CrossNear => static (dx, dy) => dx + dy <= 1,
            PatternType.CrossLine => static (dx, dy) => dx == 0 || dy == 0,
            PatternType.All => static (_, _) => true,
            _ => throw new ArgumentException($"Pattern Type not in siwtch case : {pattern}"),
        };
        Vector2Int middle = center.coordinate;
        return [.. allMergables.Where(unit =>
            covers(Math.Abs(unit.coordinate.X - middle.X), Math.Abs(unit.coordinate.Y - middle.Y)))];
    }

    static int FromCentre(Mergable unit) => unit.coordinate.X - Centre;

    bool CloseColumn(int offset)
    {
        // Multiplying by the side lets one comparison serve both directions: for column -2, a unit
        // at -3 gives 3 > 2 and moves by +1.
        int side = Math.Sign(offset);
        return !allMergables.Exists(unit => FromCentre(unit) == offset)
            && Shift(unit => FromCentre(unit) * side > offset * side, new Vector2Int(-side, 0));
    }

    bool Shift(Predicate<Mergable> chosen, Vector2Int by)
    {
        // The units are chosen before any of them moves, so the predicate sees only the old
        // coordinates.
        List<Mergable> units = allMergables.FindAll(chosen);
        foreach (Mergable unit in units) unit.SetCoordinate(unit.coordinate + by, isInstant: false);
        return units.Count > 0;
    }
}
