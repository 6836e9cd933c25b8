/*
 * Copies the preferred size of the ILayoutContent on the same object into its RectTransform, on
 * the chosen axes only, whenever a settling pass calls Apply.
 */
namespace Turretry.Engine;

/// <summary>Sizes its object to the label or layout group on it.</summary>
public sealed class ContentFitter : LayoutController
{
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }
    public Vector2 MinSize { get; set; }
    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    protected override bool Apply()
    {
        if (Get<ILayoutContent>() is not { } content) return false;
        Vector2 wanted = Vector2.Clamp(content.PreferredSize, MinSize, MaxSize), present = RectTransform.Size;
        var size = new Vector2(Horizontal ? wanted.X : present.X, Vertical ? wanted.Y : present.Y);
        // Differences of up to 0.01 count as none, so Settle can stop early.
        if (!Differ(size, present)) return false;
        RectTransform.Size = size;
        return true;
    }
}
