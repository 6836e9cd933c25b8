namespace Turretry;

/// <param name="picture">Shown on the wheel in place of the currency's own icon.</param>
public readonly record struct SpinRewardData(InGameRewardData reward, float weight, Sprite? picture = null);

/// <summary>The slots of the wheel.</summary>
public sealed class WheelSetting : IContentCheck
{
    public const int SlotCount = 8;
    public const float SlotAngle = 360f / SlotCount;

    public required SpinRewardData[] slots;

    public static WheelSetting Load() => Content.Load<WheelSetting>("data/wheel.json");

    /// <summary>The slot of a roll from 0 to the total weight. One without weight is drawn only when none has any.</summary>
    public static int SlotOfRoll(SpinRewardData[] slots, float roll)
    {
        int drawn = slots.Length - 1;
        for (int i = 0; i < slots.Length; i++)
        {
            if (slots[i].weight <= 0f) continue;
            drawn = i;
            if (roll <= slots[i].weight) break;
            roll -= slots[i].weight;
        }
        return drawn;
    }

    public void Check(ContentErrors errors)
    {
        errors.Require(slots.Length == SlotCount, nameof(slots), $"the wheel has {SlotCount} slots");
        errors.Require(slots.Any(slot => slot.weight > 0f), nameof(slots), "some slot must have a weight");
        foreach ((int i, SpinRewardData slot) in slots.Index())
        {
            errors.Require(slot.weight >= 0f, $"slot {i}", "its weight must not be below 0");
            slot.reward.Check(errors, $"slot {i}");
        }
    }
}
