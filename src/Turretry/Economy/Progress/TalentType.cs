namespace Turretry;

/// <summary>The names are part of the saved keys and of the terms.</summary>
public enum TalentType
{
    SingleDamage,
    AreaDamage,
    Health,
    FireRate,
    CollideDefend,
    Idle,
    Count,
}
