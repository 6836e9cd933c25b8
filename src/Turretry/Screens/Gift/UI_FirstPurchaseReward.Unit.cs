/*
 * Fixes the unit that the first purchase page shows and grants.
 */
namespace Turretry;

public sealed partial class UI_FirstPurchaseReward
{
    public static TurretInfo GetFirstPurchaseTurret() => new("012", 5);
}
