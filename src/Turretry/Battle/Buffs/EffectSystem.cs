namespace Turretry;

/// <summary>Effects count at their face value, so none has a worth of its own here.</summary>
public sealed class EffectSystem
{
    public float GetEffectValue(string effectType, float value) => 0f;
}
