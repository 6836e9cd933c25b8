namespace Turretry;

/// <summary>Hides an item until the player is far enough for it.</summary>
public interface IBuyableUnlockable
{
    void Init();

    bool IsItemAvailable();

    void UpdateView();
}
