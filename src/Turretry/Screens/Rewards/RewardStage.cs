namespace Turretry;

/// <summary>
/// The look of the reward pages: a ribbon over prizes that stand in turning light, and the button that claims them.
/// </summary>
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
    public static SceneObject Build(string titleTerm, out RewardStage stage, SceneObject? foot = null,
        SceneObject? beneath = null)
    {
        SceneObject grid = Kit.Grid(1, LargestCell, LargestCell, CellGap).Filling();
        SceneObject button = Kit.HeroButton("Claim", Palette.Green, out KitButton claim).Sized(520, 164).SpringsUp(0.15f);

        // The light lies behind everything else, so it goes with the first row of the column, and the ribbon hangs on that.
        SceneObject prizes = SceneObject.Ui("Prizes").Holding(
            Kit.Glow(Palette.Purple.Shade.WithAlpha(0.85f), 2300),
            Kit.Rays(Palette.Purple.Lit(0.15f).WithAlpha(0.55f), 2400),
            Kit.Rays(Palette.Sunlight.WithAlpha(0.85f), 1250),
            Kit.Glow(Palette.Amber.Face.WithAlpha(0.6f), 1000),
            Kit.Sparkles(9).Filling(0, -260, 0, -160),
            Kit.Confetti(out _, onShow: true),
            Kit.TitleRibbon(titleTerm, Palette.Red, 680, 160).OnTopEdge(-180).SpringsUp(0.05f),
            grid);
        SceneObject column = SceneObject.Ui("Column").Sized(GridWidth, 0).Stacked(64, new Padding(0, 260, 0, 0))
            .Holding(prizes)
            .Holding(beneath is null ? [] : [beneath])
            .Holding(SceneObject.Ui("Foot").Sized(GridWidth, 220).Holding(button).Holding(foot is null ? [] : [foot]));

        return SceneObject.Ui("Root").Holding(Kit.Dimmer(), column)
            .With(new RewardStage { claimButton = claim, reward_item_root = grid.Require<GridLayout>() }, out stage).Fades();
    }

    /// <summary>Clears the last prizes and makes room for so many. The fewer they are, the larger they show.</summary>
    public void Begin(int count, Action onClaim)
    {
        AudioController.instance.PlayGenericSFX(GenericUISfx.RewardPageShow);
        claimButton.OnClick.Rebind(onClaim);
        foreach (PoolableObject cell in rewardItemsCache) cell.RecoverSelf();
        rewardItemsCache.Clear();

        int columns = count <= 4 ? Math.Max(count, 1) : (int)MathF.Ceiling(MathF.Sqrt(count));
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

    public static void FlyToBar(Sprite icon, int amount) =>
        UIManager.instance.SpawnCurrencyTrail(icon, Math.Clamp(amount, 1, 50), maxTrailCount: 40);
}
