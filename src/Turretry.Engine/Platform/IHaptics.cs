/*
 * Plays a vibration chosen by preset; by default Platform only logs the preset's name.
 */
namespace Turretry.Engine;

public enum HapticPreset { LightImpact, MediumImpact, HeavyImpact }

public interface IHaptics
{
    void Play(HapticPreset preset);
}

/// <summary>For a machine with nothing to shake.</summary>
public sealed class LoggedHaptics : IHaptics
{
    /// <summary>
    /// Indexed by the preset's number, so the enum's values must run from 0 without gaps.
    /// </summary>
    static readonly string[] Lines = [.. Enum.GetNames<HapticPreset>().Select(name => $"Haptics: {name}")];

    public void Play(HapticPreset preset) => Log.Info(Lines[(int)preset]);
}

public sealed partial class Platform
{
    public IHaptics Haptics { get; init; } = new LoggedHaptics();
}
