namespace Turretry;

/// <summary>For the premium track, which is on sale again whenever a new season takes it away.</summary>
public sealed class BuyableVerifierSeason : BuyableVerifierBase
{
    public override bool IsItemAvailable() =>
        GameSaveManager.Instance.IsBattlePassOutOfDate || !GameSaveManager.Instance.battlePassAccessRight;
}
