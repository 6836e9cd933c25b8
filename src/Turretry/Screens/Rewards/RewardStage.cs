namespace Turretry;

/// <summary>The look of the reward pages: a ribbon over prizes that stand in turning light, and the button that claims them.</summary>
public sealed class RewardStage : Component
{
    const float LargestCell = 360f;
    const float GridWidth = 940f;
    const float CellGap = 28f;

    readonly List<PoolableObject> rewardItemsCache = [];

    public required KitButton claimButton { get; init; }
    public required GridLayout reward_item_root { get; init; }

    /// <param name="foot">Takes the button's place while that is hidden.</param>
    /// <param name="beneath">Stands between the prizes and the button.</param>
    public static SceneObject Build(string titleTerm, out RewardStage stage, SceneObject? foot = null, SceneObject? beneath = null)
    {
        SceneObject grid = Kit.Grid(1, LargestCell, LargestCell, CellGap).Filling();
        SceneObject shine = Kit.Shine(2000).OutOfLayout();
        SceneObject prizes = SceneObject.Ui("Prizes").Holding(shine, grid);
        SceneObject button = Kit.HeroButton("Claim", Palette.Green, out KitButton claim).Sized(520, 164).SpringsUp(0.15f);

        // Later children draw in front, and the light reaches over the whole column: so the ribbon hangs on the prizes.
        SceneObject ribbon = Kit.TitleRibbon(titleTerm, Palette.Red, 680, 160).OnTopEdge(-170).SpringsUp(0.05f);
        SceneObject column = SceneObject.Ui("Column").Sized(GridWidth, 0).Stacked(56, new Padding(0, 250, 0, 0))
            .Holding(prizes.Holding(ribbon))
            .Holding(beneath is null ? [] : [beneath])
            .Holding(SceneObject.Ui("Foot").Sized(GridWidth, 220).Holding(button).Holding(foot is null ? [] : [foot]));

        return SceneObject.Ui("Root").Holding(Kit.Dimmer(), column, Kit.Confetti(out _, onShow: true)).With(new RewardStage
        {
            claimButton = claim, reward_item_root = grid.Require<GridLayout>(),
        }, out stage).Fades();
    }

    /// <summary>Clears the last prizes and makes room for so many. The fewer they are, the larger they show.</summary>
    public void Begin(int count, Action onClaim)
    {
        AudioController.instance.PlayGenericSFX(GenericUISfx.RewardPageShow);
        claimButton.OnClick.Rebind(onClaim);
        foreach (PoolableObject cell in rewardItemsCache) cell.RecoverSelf();
        rewardItemsCache.Clear();

        int columns = count <= 3 ? Math.Max(count, 1) : Math.Max(3, (int)MathF.Ceiling(MathF.Sqrt(count)));
        int rows = Math.Max(1, (count + columns - 1) / columns);
        float side = MathF.Floor(MathF.Min(LargestCell, (GridWidth + CellGap) / columns - CellGap));
        (reward_item_root.Columns, reward_item_root.CellSize) = (columns, new Vector2(side));
        reward_item_root.Transform.Parent!.Owner.Sized(GridWidth, rows * (side + CellGap) - CellGap);
    }

    public T AddCell<T>(Template<T> template) where T : PoolableObject
    {
        T cell = ObjectPoolManager.GetObject(template, Vector3.Zero, Quaternion.Identity, reward_item_root.Transform);
        rewardItemsCache.Add(cell);
        return cell;
    }
}
