/*
 * Plays one random input each time Play calls MakeAMove: in a fight mostly a glide of the pointer,
 * otherwise a weighted pick by MakeMove, and then a wait. Choices draw on one seeded random
 * source, so an added or reordered draw changes the moves that follow for the same seed. Moves are
 * noted before they act, so Report can name the one that led to a fault; fight glides are not
 * noted.
 */
namespace Turretry.Playtest;

public sealed partial class Monkey
{
    /// <summary>
    /// Each read draws a new point, so a flick from Anywhere to Anywhere has two different ends.
    /// </summary>
    Vector2 Anywhere => new(random.Range(0, Screen.Width), random.Range(0, Screen.Height));
    Vector2Int AnyCell => new(random.Range(0, 5), random.Range(0, 5));
    string Place => Game.Overlays.LastOrDefault() ?? Game.Page ?? "";

    void MakeAMove()
    {
        Game.World.MakeCurrent();
        if (Game.Page is null) Game.Step();
        else if (Game.IsFighting && random.Value < 0.9f) Game.Glide(Anywhere, random.Range(0.3f, 2f));
        else MakeMove(random.Range(0, 1000));

        // Mostly at a person's pace, and now and then faster than any transition.
        Game.Wait(random.Value < 0.3f ? random.Range(0f, 0.1f) : random.Range(0.2f, 0.9f));
    }

    void MakeMove(int roll)
    {
        // The bounds add up: a roll of 650 fails the first and lands in the second, which holds
        // 120 rolls in 1000.
        switch (roll)
        {
            case < 600: TapControl(times: 1); break;
            case < 720: TapControl(times: 2); break;
            case < 790: Do("tap", () => Game.Tap(Anywhere)); break;
            case < 850: Do("flick", () => Game.Flick(Anywhere, Anywhere, random.Range(0.05f, 0.5f))); break;
            case < 920: Do("drag unit", DragUnit); break;
            case < 950: Do("drag up", () => Game.Drag(Anywhere with { Y = random.Range(1100, 1700) }, Game.PlaceOfCell(AnyCell), 0.8f)); break;
            case < 984: Do("wheel", () => Game.Move(Anywhere).Wheel(random.Range(-8, 6))); break;
            case < 988: Do("windfall", Windfall); break;
            case < 995: Do("clock", () => Game.JumpClock(TimeSpan.FromHours(random.Range(-30f, 90f)))); break;
            // Restarts with the pointer still held, as nothing releases it.
            case < 997: Do("restart mid-drag", () => Game.Press(Anywhere).Glide(Anywhere, 0.6f).Restart()); break;
            default: Do("restart", () => Game.Restart(TimeSpan.FromHours(random.Range(0f, 30f)))); break;
        }
    }

    void Do(string move, Action action)
    {
        Note($"{move} on {Place}");
        action();
    }

    // Of two controls picked blindly, the one pressed less: that finds the rare pages without ever leaving one out.
    void TapControl(int times)
    {
        if (Game.Controls is not { Count: > 0 } controls) return;
        string place = Place;
        // Counts go by place and name: with 3 and 1 presses, the second is tapped and rises to 2.
        Control control = new[] { Pick(controls), Pick(controls) }.MinBy(each => timesPressed.GetValueOrDefault($"{place}/{each.Name}"))!;
        string name = $"{place}/{control.Name}";
        timesPressed[name] = timesPressed.GetValueOrDefault(name) + 1;
        Note(times == 1 ? name : $"{name} twice");
        // The second tap hits the same spot, even if the first changed the page.
        for (int i = 0; i < times; i++) Game.Tap(control.Position);
    }

    void DragUnit()
    {
        if (MergeController.instance.ExtractCurrentMergableStatus() is not { Length: > 0 } units) return;
        MergableStatusData unit = Pick(units);
        // Holds the unit itself too, so it is never empty.
        MergableStatusData[] alike = [.. units.Where(other => (other.typeKey, other.level) == (unit.typeKey, unit.level))];
        // Rows run from 4 down to -4; below -2 is the bag.
        Game.DragUnit(unit.GetCoordinate(), random.Value < 0.6f ? Pick(alike).GetCoordinate() : AnyCell - new Vector2Int(0, random.Range(0, 5)));
    }

    // Without these it would soon be too poor to try anything but the not-enough pop-up.
    static void Windfall() => CurrencySystem.instance.BatchAddCurrency(
        [new(Currency.Type.Gem, 1500), new(Currency.Type.Coin, 20_000), new(Currency.Type.MergeStone, 3), new(Currency.Type.SpinToken, 3)]);

    T Pick<T>(IReadOnlyList<T> items) => items[random.Range(0, items.Count)];
}
