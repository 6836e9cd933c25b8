namespace Turretry;

/// <summary>The things a player does that goals count.</summary>
public enum AchievementType
{
    MergeTurret,
    Battle,
    PvP_Battle,
    Lobby_AdBox,
    GetIdleRewardCoin,
}

public enum AchievementProgressUpdateType
{
    Addtive,
    OverrideIfGreater,
    OverrideForce,
}
