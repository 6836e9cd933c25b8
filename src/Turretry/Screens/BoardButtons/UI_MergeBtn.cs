namespace Turretry;

/// <summary>A merge button that has no action, so no page holds it.</summary>
public sealed class UI_MergeBtn : ViewElementLifeCycle
{
    const int ShownFromLevel = 20;

    public static readonly Template<ViewElement> Template = new("MergeButton", () =>
        Kit.Group("MergeButton", Kit.IconButton("Merge", Palette.Green, Icons.Upgrade, out KitButton merge, "Merge").Filling())
            .With(new UI_MergeBtn { button = merge }).Pops());

    public required Button button;

    public override void OnStartShow() => button.Owner.SetActive(GameSaveManager.Instance.LevelProgress >= ShownFromLevel);
}
