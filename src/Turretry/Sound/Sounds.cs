namespace Turretry;

/// <summary>The clips that modes and screens play by name.</summary>
public static class Sounds
{
    public static AudioClip Victory => AudioClip.Named("victory");
    public static AudioClip Defeat => AudioClip.Named("defeat");
    public static AudioClip Prepare => AudioClip.Named("prepare");
    public static AudioClip CountDown => AudioClip.Named("countDown");
    public static AudioClip BattleStart => AudioClip.Named("battleStart");
    public static AudioClip WheelStart => AudioClip.Named("wheelStart");
    public static AudioClip WheelTick => AudioClip.Named("wheelTick");

    /// <summary>A fanfare for each tier, from Common to Legendary.</summary>
    public static AudioClip[] TierFanfares => [.. Enum.GetNames<MergeableTier>().Select(tier => AudioClip.Named("tier" + tier))];
}
