/*
 * Wraps a currency cell and a unit cell in one pooled object, so that a mixed list can use a
 * single template. Each SetupView first switches to the view that fits and then hands the reward
 * and the tap action on to it. TweenView reads which view is active, so it needs a SetupView
 * before it.
 */
namespace Turretry;

/// <summary>A cell for any reward: it holds one of each kind and shows the one that fits.</summary>
public sealed class UI_InGameRewardItem : PoolableObject
{
    public static readonly Template<UI_InGameRewardItem> Template = new("InGameRewardItem", () => Cell(out _));

    public required UI_RewardItem ui_rewardItem { get; init; }
    public required UI_RewardItem_Turret ui_rewardItem_turret { get; init; }

    /// <summary>A cell that is a fixed part of a page, at any square size.</summary>
    public static SceneObject Build(out UI_InGameRewardItem item) => RewardCell.InSlot(Cell(out item));

    /// <summary>
    /// Converts the reward and leaves the rest to the overload for its kind. A null action is
    /// passed on, and the inner cell then puts its own default tap in place.
    /// </summary>
    public void SetupView(InGameRewardInfo info, Action? onClick = null)
    {
        if (info.rewardType == RewardType.Turret) SetupView(info.ConvertToTurretInfo(), onClick);
        else if (info.rewardType == RewardType.Currency) SetupView(info.ConvertToRewardInfo(), onClick);
    }

    public void SetupView(RewardInfo rewardInfo, Action? onClick = null)
    {
        SwitchTo(unit: false);
        ui_rewardItem.SetupView(rewardInfo, onClick);
    }

    public void SetupView(TurretInfo turretInfo, Action? onClick = null)
    {
        SwitchTo(unit: true);
        ui_rewardItem_turret.SetupView(turretInfo, onClick);
    }

    public void SetCheckMask(bool isShow)
    {
        // Both views are set, so the mask does not depend on which one shows. Setting a view up
        // clears its mask again, so call this after SetupView.
        ui_rewardItem.SetCheckMask(isShow);
        ui_rewardItem_turret.SetCheckMask(isShow);
    }

    public void TweenView(bool isWithSfx = false)
    {
        if (ui_rewardItem.Owner.ActiveSelf) ui_rewardItem.TweenView();
        if (ui_rewardItem_turret.Owner.ActiveSelf) ui_rewardItem_turret.TweenView(isWithSfx);
    }

    void SwitchTo(bool unit)
    {
        // The wrapper is no RewardCell and has no Prepare of its own, so it resets its own
        // placement here.
        RewardCell.ResetPlacement(Transform);
        ui_rewardItem.Owner.SetActive(!unit);
        ui_rewardItem_turret.Owner.SetActive(unit);
    }

    static SceneObject Cell(out UI_InGameRewardItem item)
    {
        SceneObject currency = UI_RewardItem.Template.Build().Filling();
        // Starts hidden, so a new cell shows one view even before its first set-up.
        SceneObject unit = UI_RewardItem_Turret.Template.Build().Filling().Inactive();
        return SceneObject.Ui("InGameRewardItem").Sized(RewardCell.Side, RewardCell.Side).Holding(currency, unit)
            .With(new UI_InGameRewardItem
            {
                ui_rewardItem = currency.Require<UI_RewardItem>(), ui_rewardItem_turret = unit.Require<UI_RewardItem_Turret>(),
            }, out item);
    }
}
