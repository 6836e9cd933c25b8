/*
 * Opens an item once the saved level progress reaches levelToUnlock, that level included.
 */
namespace Turretry;

public sealed class BuyableUnlockable_LevelProgress : BuyableUnlockableBase
{
    public int levelToUnlock;

    public override bool IsItemAvailable() => GameSaveManager.Instance.LevelProgress >= levelToUnlock;
}
