/*
 * Holds the life of a numbered block, from Init through GetHit to its return to the pool. Each
 * Init gathers the receivers on the object and its children, and they then hear of hits and death.
 * A killing hit leads to OnDied, which pays, plays the effects and recovers the block. Movement
 * comes from outside, through UpdatePosition, and a block that leaves the field is recovered
 * without dying.
 */
namespace Turretry;

/// <summary>A part of an enemy that hears of its life.</summary>
public interface IEnemyLifeCycleReciever
{
    void Init(Enemy owner, int hp, int coin, float unitHP);

    /// <summary>
    /// Enemy calls this before the hit points fall, for the killing blow too.
    /// </summary>
    void GetHit(int damage);

    void OnDied();
}

/// <summary>A numbered block that comes down the field.</summary>
public class Enemy : HitableBase
{
    public const float destroyY = -7f;
    public const float SideLimit = 3.5f;

    readonly List<IEnemyLifeCycleReciever> iEnemyLifeCycleRecievers = [];

    public required EnemyView view { get; init; }

    /// <summary>Applied in this order.</summary>
    public MovementBase[] movementBases { get; init; } = [];

    public int hp { get; private set; }
    public int maxHP { get; private set; }
    public int coin { get; private set; }
    public bool isAlive => hp > 0;

    /// <summary>In the field's live list, where it stays for a step after its death.</summary>
    internal bool isListed { get; set; }

    public virtual void Init(int hp, int coin, float unitHP)
    {
        transformCache.SetParent(BattleEnvironmentManager.tmpFolder);
        (maxHP, this.hp, this.coin) = (hp, hp, coin);
        view.Init(unitHP);
        view.UpdateView(hp);
        ApplicationController.Instance.ResolveInjection(this);
        foreach (MovementBase movement in movementBases) movement.Init();

        // The list is refilled for each life, or receivers from the last one would be called
        // twice.
        iEnemyLifeCycleRecievers.Clear();
        foreach (IEnemyLifeCycleReciever part in Owner.GetAllInChildren(false, iEnemyLifeCycleRecievers))
            part.Init(this, hp, coin, unitHP);
    }

    /// <summary>
    /// Returns true only for the blow that kills.
    /// </summary>
    public override bool GetHit(int damage)
    {
        // A block that is already dead may still be touched, and must not pay twice.
        if (!isAlive) return false;
        foreach (IEnemyLifeCycleReciever part in iEnemyLifeCycleRecievers) part.GetHit(damage);

        hp = Math.Max(hp - damage, 0);
        if (hp == 0)
        {
            OnDied();
            return true;
        }
        view.UpdateView(hp);
        view.PlayGetHitAnimation();
        return false;
    }

    /// <summary>
    /// An override that leaves out this base method, as EnemyBoss does, also leaves out the
    /// receivers and the reward.
    /// </summary>
    public virtual void OnDied()
    {
        (float size, Vector3 position) = (transformCache.LocalScale.X, transformCache.Position);
        foreach (IEnemyLifeCycleReciever part in iEnemyLifeCycleRecievers) part.OnDied();

        // The trails are only for show: a size of 3 sends ceil(1.5) = 2 of them, but the full coin
        // value is booked once below.
        if (size <= 1f) SendCoin(position, Player.mainPlayer);
        else
            for (int i = 0; i < Maths.CeilToInt(size * 0.5f); i++)
                SendCoin(position + (Rng.Cosmetic.InsideUnitCircle * size).WithZ(0f), Player.mainPlayer);
        EnemyManager.instance.AddRewardCatche(Currency.Type.Coin, coin);

        BattleEnvironmentManager.instance.PlayEnemyDiePar(position, transformCache.LocalScale, transformCache.Rotation,
            view.ShownColor);
        CameraController.Instance.ShakeCamera(
            size > 2f ? CameraController.ShakeStrengh.Medium : CameraController.ShakeStrengh.Slight, isOverridePrevious: false);
        Vibrate(size > 1f ? HapticPreset.MediumImpact : HapticPreset.LightImpact);
        RecoverSelf();
        PlayOnDiedSFX();
    }

    public override void OnRecovery()
    {
        // A block that left the field alive still has hit points; zero makes isAlive false while
        // it is parked.
        hp = 0;
        // A pull that is still under way would drag the next life back to this place.
        transformCache.KillTweens();
        base.OnRecovery();
    }

    /// <summary>
    /// Sets the bare number: the view keeps the old one, and zero does not set off OnDied.
    /// </summary>
    public void SetHP(int value) => hp = value;

    public void SetCoin(int value) => coin = value;

    /// <summary>
    /// The top is not tested, so blocks may start above the field.
    /// </summary>
    public bool GetIsOutOfGameArea() => MathF.Abs(transformCache.Position.X) > SideLimit || transformCache.Position.Y < destroyY;

    public bool DestroyIfOutOfGameArea()
    {
        if (!GetIsOutOfGameArea()) return false;
        RecoverSelf();
        return true;
    }

    public MovementBase[] GetMovementBases() => movementBases;

    public void UpdatePosition(float worldSpeed) =>
        transformCache.Position = MovementBase.Step(movementBases, transformCache.Position, worldSpeed);

    public void PlayShootAnimation() => view.PlayShootAnimation();

    public void PlayOnDiedSFX() => AudioController.instance.PlayEnemyDieSFX(Rng.Cosmetic.Range(0.9f, 1.1f));

    protected static void SendCoin(Vector3 from, Player? formation)
    {
        if (formation is not null) BattleEnvironmentManager.instance.SpawnCoinTrace(from, formation.transformCache);
    }

    protected void Vibrate(HapticPreset preset)
    {
        if (PlayerSetting.Instance.isVibration) Owner.World.Platform.Haptics.Play(preset);
    }
}
