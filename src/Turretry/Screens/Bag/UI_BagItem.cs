namespace Turretry;

/// <summary>One stack in the bag's list. A tap describes it, and a drag upward takes one unit out.</summary>
public sealed class UI_BagItem : PoolableObject, IPressHandler
{
    public static readonly Template<UI_BagItem> Template = new("BagItem", () =>
    {
        SceneObject view = Kit.Group("View",
            Kit.UnitTile(out UnitTileView tile).Filling(8),
            Kit.Picture(Icons.Info, 46).OnCorner(18).As(out SceneObject info),
            Kit.Tag("", Palette.Dark, out LocalisedText count, 32).OnLeftCorner(-10));

        // A long count grows to the right, over its own tile.
        ((RectTransform)count.Transform.Parent!).Pivot = new Vector2(0f, 0.95f);
        return SceneObject.Ui("BagItem").Holding(view).Pressable(out Button button, 36)
            .With(new UI_BagItem
            {
                viewTransform = view.Transform, tile = tile, numberText = count.Label, info_btn = button, infoBadge = info,
            });
    });

    static readonly Color StackColor = new(0f, 1f, 0f, 1f);

    // Taking a unit out rebuilds the list under the pointer. Letting go over the same cell is then no tap.
    bool isPressed;

    public required Transform viewTransform { get; init; }
    public required UnitTileView tile { get; init; }
    public required Label numberText { get; init; }
    public required Button info_btn { get; init; }
    public required SceneObject infoBadge { get; init; }

    public BagItemData bagItemData { get; private set; }
    public SceneObject mergableNotify => tile.MergeReady;

    public void SetData(BagItemData data)
    {
        (bagItemData, isPressed) = (data, false);
        MergableData kind = MergableDataTable.instance.Require(data.typeKey);
        viewTransform.CompleteTweens();
        tile.Show(kind.sprite, kind.tier, data.level);
        (numberText.Text, numberText.Color) = ($"x{data.count}", data.count < 2 ? Color.White : StackColor);
        mergableNotify.SetActive(data.count > 1 && MergeStones.Cover(data.level));
        infoBadge.SetActive(!mergableNotify.ActiveSelf);
        info_btn.OnClick.Rebind(() =>
        {
            if (isPressed) ShowInfo();
        });
    }

    public void ShowInfo() => UI_BagItemInfoPage.ShowBagItemInfo(bagItemData);

    public void Tween()
    {
        viewTransform.CompleteTweens();
        viewTransform.LocalScale = Vector3.Zero;
        viewTransform.TweenScale(1f, 1f).SetEase(Ease.OutElastic);
    }

    void IPressHandler.OnPointerDown()
    {
        isPressed = true;
        MergeController.instance.OnBagItemSelect(bagItemData);
    }
}
