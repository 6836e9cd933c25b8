namespace Turretry.Playtest;

// A control goes by its object's name. Names of objects above it tell equal ones apart: "Gem_10/Buy".
public sealed partial class GameDriver
{
    /// <summary>A control that moves further than this in a frame is still on its way in.</summary>
    const float RestingDrift = 2f;

    /// <summary>Shares of a control's width and height at which to try it, the middle first.</summary>
    static readonly float[] Probes = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    (string Name, Vector2 Position, TimeSpan Ended) lastTap;

    /// <summary>What is in view, uncovered and switched on, in tree order.</summary>
    public IReadOnlyList<Control> Controls => [.. PressHandlers().Select(Reach).OfType<Control>()];

    public bool CanPress(string name) =>
        PressHandlers().Any(candidate => IsCalled(candidate, name) && Reach(candidate) is not null);

    /// <summary>
    /// Waits until the control can be pressed and has come to rest, scrolling to it if need be, and taps it. Straight after
    /// a tap of the same name it is a double tap: on the same spot, whatever has become of the control.
    /// </summary>
    public GameDriver Tap(string name)
    {
        Vector2 position = (lastTap.Name, lastTap.Ended) == (name, Played) ? lastTap.Position : Locate(name).Position;
        Tap(position);
        lastTap = (name, position, Played);
        return this;
    }

    /// <summary>The same for the control on this component's object.</summary>
    public GameDriver Tap(Component control) => Tap(Locate(control.Name, candidate => candidate == control.Owner).Position);

    /// <summary>All of <see cref="Tap(string)"/> but the tap.</summary>
    public Control Locate(string name) => Locate(name, candidate => IsCalled(candidate, name));

    Control Locate(string name, Func<SceneObject, bool> isWanted)
    {
        Control? before = null;
        for (TimeSpan limit = Played + TimeSpan.FromSeconds(Patience); Played < limit; Step())
        {
            // Many buttons are deaf while the full page changes.
            if (Pages is { IsPageTransition: true }) continue;

            SceneObject[] candidates = [.. PressHandlers().Where(isWanted)];
            Control? found = candidates.Select(Reach).FirstOrDefault(control => control is not null);
            if (found is null)
            {
                // The time that a long list takes is not waiting.
                TimeSpan began = Played;
                if (candidates.Where(IsSwitchedOn).Any(candidate => TryScrollTo(candidate.RectTransform)))
                    limit += Played - began;
            }
            else if (found.Owner == before?.Owner && Vector2.Distance(found.Position, before.Position) <= RestingDrift)
            {
                return found;
            }
            before = found;
        }
        throw Stuck($"\"{name}\" cannot be pressed: {WhyNot(PressHandlers().FirstOrDefault(isWanted))}.");
    }

    IEnumerable<SceneObject> PressHandlers() =>
        All<Component>().Where(c => c is IPressHandler && c.Transform is RectTransform).Select(c => c.Owner).Distinct();

    Control? Reach(SceneObject control)
    {
        Rect shown = ShownPart(control.RectTransform);
        if (shown.IsEmpty || !World.Ui.Input.Enabled || !IsSwitchedOn(control)) return null;
        foreach (float x in Probes)
            foreach (float y in Probes)
            {
                // Whole numbers, so that a place that was printed can be pressed.
                Vector2 point = Vector2.Round(shown.Min + shown.Size * new Vector2(x, y));
                if (World.Ui.Input.PressTargetAt(point) == control) return new Control(control, Flipped(point));
            }
        return null;
    }

    string WhyNot(SceneObject? control) =>
        control is null ? "no active control has that name"
        : Pages is { IsPageTransition: true } ? "the page is still changing"
        : !World.Ui.Input.Enabled ? "input is switched off"
        : !IsSwitchedOn(control) ? "it is disabled"
        : Reach(control) is not null ? "it keeps moving"
        : ShownPart(control.RectTransform) is not { IsEmpty: false } shown ? "it is out of view"
        : World.Ui.Raycast(shown.Center) is { } hit && !hit.Transform.IsAtOrBelow(control.Transform)
            ? $"it lies under {PathOf(hit)}"
        : "the pointer does not reach it";

    static bool IsSwitchedOn(SceneObject control) => control.Get<Selectable>() is not { IsInteractable: false };

    static Rect ShownPart(RectTransform rect) =>
        UiNodeState.Of(rect) is { IsHidden: false } state ? rect.WorldRect.Intersect(state.Clip) : default;

    static string PathOf(SceneObject thing) =>
        thing.Transform.Parent is { } parent ? $"{parent.Owner.Name}/{thing.Name}" : thing.Name;

    static bool IsCalled(SceneObject thing, string name)
    {
        if (thing.Name == name) return true;
        int slash = name.Length - thing.Name.Length - 1;
        if (slash < 1 || name[slash] != '/' || !name.EndsWith(thing.Name, StringComparison.Ordinal)) return false;
        for (Transform? above = thing.Transform.Parent; above is not null; above = above.Parent)
            if (IsCalled(above.Owner, name[..slash])) return true;
        return false;
    }
}
