namespace Turretry;

/// <summary>
/// One stack of units in the bag. Two stacks are equal when their units could be merged, however many each holds.
/// </summary>
public struct BagItemData(string typeKey, int level, int count, MergeableTier tier) : IEquatable<BagItemData>
{
    public string typeKey = typeKey;
    public int level = level;
    public int count = count;
    public MergeableTier tier = tier;

    public BagItemData(Mergable unit) : this(unit.mergableData.typeKey, unit.level, 1, unit.mergableData.tier) { }

    public static bool operator ==(BagItemData a, BagItemData b) => a.Equals(b);

    public static bool operator !=(BagItemData a, BagItemData b) => !a.Equals(b);

    public readonly bool Equals(BagItemData other) => level == other.level && typeKey == other.typeKey;

    public override readonly bool Equals(object? obj) => obj is BagItemData other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(typeKey, level);
}
