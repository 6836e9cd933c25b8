namespace Turretry;

/// <summary>The guns of one kind of unit, mounted on a unit for as long as that is in use.</summary>
public sealed class TurretSet : PoolableObject
{
    public required TurretBase[] turrets { get; init; }
    public Mergable? ownerMergable { get; private set; }

    public void Init(Mergable owner)
    {
        ownerMergable = owner;
        foreach (TurretBase turret in turrets) turret.Init(owner);
    }

    public void SetFiring(bool isFiring)
    {
        foreach (TurretBase turret in turrets) turret.SetFiring(isFiring);
    }
}
