namespace Turretry;

/// <summary>What the reward cells share: they come from a pool, take one tap action and pop in.</summary>
public abstract class RewardCell : PoolableObject
{
    /// <summary>The size that a cell has until a grid or a slot gives it another.</summary>
    public const float Side = 168f;

    public required Button button { get; init; }

    /// <summary>The part that pops in, so that the cell itself keeps its place in a layout.</summary>
    public required Transform viewTransform { get; init; }

    public required SceneObject checkMask { get; init; }

    public void SetCheckMask(bool isShow) => checkMask.SetActive(isShow);

    /// <summary>
    /// A cell centres itself on its parent at each set-up, so one that is placed by hand needs a slot to sit in.
    /// </summary>
    internal static SceneObject InSlot(SceneObject cell) => SceneObject.Ui("Slot").Sized(Side, Side).Holding(cell.Filling());

    internal static void ResetPlacement(Transform cell) =>
        (cell.LocalScale, cell.LocalRotation, cell.LocalPosition) = (Vector3.One, Quaternion.Identity, Vector3.Zero);

    /// <summary>Clears whatever the cell's last use left on it.</summary>
    protected void Prepare(Action? onClick)
    {
        ResetPlacement(Transform);
        viewTransform.CompleteTweens();
        SetCheckMask(false);
        button.OnClick.Rebind(() => onClick?.Invoke());
    }

    protected void PopIn()
    {
        ResetPlacement(Transform);
        viewTransform.KillTweens();
        viewTransform.LocalScale = Vector3.Zero;
        viewTransform.TweenScale(1f, 0.66f).SetEase(Ease.OutElastic);
    }
}
