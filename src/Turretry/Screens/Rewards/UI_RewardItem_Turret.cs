namespace Turretry;

/// <summary>A cell for a unit.</summary>
public sealed class UI_RewardItem_Turret : RewardCell
{
    public static readonly Template<UI_RewardItem_Turret> Template = new("RewardItem_Turret", () => Cell(out _));

    [Inject] MergableDataTable mergableDataTable = null!;
    MergableData? currentMergableData;

    public required UnitTileView view { get; init; }

    /// <summary>One for each tier, from Common.</summary>
    public required ParticleSystem[] particles { get; init; }

    /// <summary>A cell that is a fixed part of a page, at any square size.</summary>
    public static SceneObject Build(out UI_RewardItem_Turret item) => InSlot(Cell(out item));

    /// <summary>Without an action, a tap opens the unit's page.</summary>
    public void SetupView(TurretInfo info, Action? onClick = null)
    {
        ApplicationController.Instance.ResolveInjection(this);
        currentMergableData = mergableDataTable.Require(info.id);
        view.Show(currentMergableData.spriteBig, currentMergableData.tier, info.level);
        Prepare(onClick ?? (() => UI_TurretInfoPage.ShowTurretInfo(info)));
    }

    public void TweenView(bool isWithSfx = false)
    {
        PopIn();
        if (isWithSfx) PlayTierFX(isWithSfx: true);
    }

    public void PlayTierFX(bool isWithSfx = false)
    {
        if (currentMergableData?.tier is not { } tier) return;
        int index = tier - MergeableTier.Common;
        particles[index].Tint = mergableDataTable.GetTierColor(tier);
        if (IsActiveAndEnabled) StartRoutine(PlayOnceLaidOut(particles[index]));
        if (isWithSfx) AudioController.instance.PlaySFX(Sounds.TierFanfares[index]);
    }

    // A cell that was just set up stands at its parent's centre until the frame's layout.
    static IEnumerator PlayOnceLaidOut(ParticleSystem burst)
    {
        yield return new WaitEndOfFrame();
        burst.Play();
    }

    static SceneObject Cell(out UI_RewardItem_Turret item)
    {
        SceneObject popping = Kit.Group("View", Kit.UnitTile(out UnitTileView view).Filling().Pressable(out Button button));

        // Behind the tile, and outside the popping part, which has no size yet when a burst is thrown.
        SceneObject effects = SceneObject.Ui("Effects").Sized(Side * 1.15f, Side * 1.15f).With(new ScaleToFit());
        ParticleSystem[] bursts = [.. Enum.GetValues<MergeableTier>().Select(tier =>
        {
            effects.Holding(Kit.Particles(tier >= MergeableTier.Epic ? "GrandReveal" : "PageBurst", out ParticleSystem burst));
            return burst;
        })];

        return SceneObject.Ui("RewardItem_Turret").Sized(Side, Side).Holding(effects, popping).With(new UI_RewardItem_Turret
        {
            view = view, button = button, viewTransform = popping.Transform, checkMask = view.Claimed, particles = bursts,
        }, out item);
    }
}
