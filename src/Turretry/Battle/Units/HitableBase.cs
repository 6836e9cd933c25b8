namespace Turretry;

/// <summary>Whatever a bullet can hit: a unit or an enemy.</summary>
public class HitableBase : PoolableObject
{
    /// <summary>True when this hit killed it.</summary>
    public virtual bool GetHit(int damage) => false;
}
