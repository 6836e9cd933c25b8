namespace Turretry;

/// <summary>A block as wide as the field. Its shower of coins is only for show: a boss pays nothing.</summary>
public sealed class EnemyBoss : Enemy
{
    /// <summary>It has the hit points of so many of its level's blocks.</summary>
    public const float Blocks = 49f;

    const int CoinTrails = 30;
    const float CoinSpread = 4f;

    public override void OnDied()
    {
        Vector3 position = transformCache.Position;
        CameraController.Instance.ZoomOut(1.4f, 0.5f);
        CameraController.Instance.ShakeCamera(CameraController.ShakeStrengh.EarthQuake);
        BattleEnvironmentManager.instance.PlayBossDiePar(position);
        RecoverSelf();
        Vibrate(HapticPreset.HeavyImpact);

        if (ApplicationController.Instance.GetGamePlayController().GetGamePlayData<MainGamePlayData>() is not null)
            for (int i = 0; i < CoinTrails; i++)
                SendCoin((position + Rng.Cosmetic.InsideUnitSphere * CoinSpread).WithZ(0f), Player.mainPlayer);
        AudioController.instance.PlayBossDieSFX();
    }
}
