namespace Turretry;

/// <summary>Something extra that an item gives after its prizes.</summary>
public interface IBuyableBonus
{
    void UpdateView();

    bool IsBonusAvailable();

    void Reward(string id);
}
