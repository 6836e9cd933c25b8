namespace Turretry;

/// <summary>How rare, and so how strong, a kind of unit is. Saves hold the numbers.</summary>
public enum MergeableTier
{
    Common = 1,
    Special = 2,
    Rare = 3,
    Epic = 4,
    Legendary = 5,
}
