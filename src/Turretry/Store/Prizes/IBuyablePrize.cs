namespace Turretry;

public interface IBuyablePrize
{
    /// <summary>Grants at once, and shows what it granted without waiting for that page.</summary>
    void Reward(string id);
}
