namespace Turretry.Engine;

/// <summary>A component that can say how much room its object wants.</summary>
public interface ILayoutContent
{
    Vector2 PreferredSize { get; }
}

/// <summary>Places or sizes rectangles. All enabled ones are run after the late updates, until nothing moves any more.</summary>
public abstract class LayoutController : Component
{
    const int MostPasses = 8;
    const float Tolerance = 0.01f;

    /// <summary>Lays out the rectangle and everything below it now, awake or not.</summary>
    public static void Rebuild(Transform root) => Settle(root.Owner.GetAllInChildren<LayoutController>());

    /// <summary>True when it changed something.</summary>
    protected abstract bool Apply();

    protected static bool Differ(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) > Tolerance * Tolerance;

    protected internal override void OnEnable() => Owner.World.Ui.Layouts.Add(this);

    protected internal override void OnDisable() => Owner.World.Ui.Layouts.Remove(this);

    internal static void Settle(List<LayoutController> controllers)
    {
        bool changed = true;
        for (int pass = 0; pass < MostPasses && changed; pass++)
        {
            changed = false;
            // Children enable after their parents, and sizes come from the children.
            for (int i = controllers.Count - 1; i >= 0; i--) changed |= controllers[i].Enabled && controllers[i].Apply();
        }
    }
}
