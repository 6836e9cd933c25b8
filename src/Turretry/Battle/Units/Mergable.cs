/*
 * Carries a unit from Init to OnRecovery: its data, its cell on the grid, its turret set, hit
 * points and buffs. Units are pooled, so Init may get an object with an earlier life behind it and
 * sets its state afresh. Both ends call DropEquipment, which gives back the turret set and
 * disposes of the buff container.
 */
namespace Turretry;

/// <summary>One turret block of a formation, on the lobby's board or in battle.</summary>
public partial class Mergable : HitableBase
{
    const float GlideSeconds = 0.2f;

    [Inject] protected GameFormulaSetting gameFormulaSetting = null!;
    [Inject] protected MergableDataTable mergableDataTable = null!;

    Tween glide;

    public MergableData mergableData { get; private set; } = null!;
    public Player ownerPlayer { get; private set; } = null!;
    public TurretSet? turretSet { get; private set; }
    public Vector2Int coordinate { get; private set; }
    public int level { get; private set; } = 1;

    /// <summary>Looked up on each use: a reboot of the buff system hands the containers on to other owners.</summary>
    public BuffContainer buffContainer =>
        BuffSystem.TryGetBuffContainer(this, out BuffContainer? own) ? own : BuffContainer.New(this);

    public virtual void Init(MergableData mergableData, Vector2Int coordinate, int level, bool isShowStarRank, Player ownerPlayer)
    {
        // Injection comes first because Dress and GetMaxHP use the injected tables; the data and
        // level assigned below must be in place before those two as well.
        ApplicationController.Instance.ResolveInjection(this);
        DropEquipment();
        (this.ownerPlayer, this.mergableData, this.level) = (ownerPlayer, mergableData, level);

        PlayerType side = ownerPlayer.playerType;
        SetSortingLayer(false);
        Owner.Layer = side == PlayerType.MergeController ? Player.Layer_Default : ownerPlayer.mergableLayer;
        // A rival's formation is mirrored; mirroring its units again keeps their badges upright.
        transformCache.LocalScale = new Vector3(1f, side == PlayerType.Rival ? -1f : 1f, 1f);
        transformCache.LocalRotation = Quaternion.Identity;
        SetCoordinate(coordinate, isInstant: true);
        Dress(side, isShowStarRank);

        // Follows Dress, which puts viewTransform, the turret set's parent, back to its rest pose.
        turretSet = ObjectPoolManager.GetObject(mergableData.turretSetTemplate, Vector3.Zero, Quaternion.Identity, viewTransform);
        Transform mount = turretSet.transformCache;
        (mount.LocalPosition, mount.LocalRotation, mount.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        turretSet.Init(this);

        hp_current = hp_max = GetMaxHP();
        // A talent value of 0.3 lets 0.7 of the damage through; 1.2 would give -0.2 and is held at
        // the least ratio, since KillAmount divides by it.
        defendRatio = MathF.Max(LeastDefendRatio, 1f - TalentSystem.GetCachedTalentEffectValue(TalentType.CollideDefend));
        BuffContainer.New(this);
    }

    /// <summary>
    /// Changes the number alone: GetCurrentATK follows at once, while the stars and hit points are
    /// set by Init.
    /// </summary>
    public void SetLevel(int level) => this.level = level;

    public void SetIsFiring(bool isFiring) => turretSet?.SetFiring(isFiring);

    public void SetCoordinate(int x, int y, bool isInstant) => SetCoordinate(new Vector2Int(x, y), isInstant);

    public void SetCoordinate(Vector2Int coordinate, bool isInstant)
    {
        this.coordinate = coordinate;
        ResetPositionToCoordinate(isInstant);
    }

    public void ResetPositionToCoordinate(bool isInstant)
    {
        // An instant move has to end the glide too, or the running tween would pull the unit off
        // its new cell.
        glide.Kill();
        var cell = new Vector3(coordinate.X, coordinate.Y, 0f);
        if (isInstant) transformCache.LocalPosition = cell;
        else glide = transformCache.TweenLocalMove(cell, GlideSeconds).SetEase(Ease.OutBack);
    }

    public Mergable[] GetMergablesByPattern(PatternType pattern) => ownerPlayer.GetMergablesByPattern(this, pattern);

    public override void OnRecovery()
    {
        DropEquipment();
        StopAnimations();
        base.OnRecovery();
    }

    void DropEquipment()
    {
        turretSet?.RecoverSelf();
        // Init can follow OnRecovery, so a second call must find nothing here, or the same turret
        // set would be given back twice.
        turretSet = null;
        if (BuffSystem.TryGetBuffContainer(this, out BuffContainer? own)) own.Dispose();
    }
}
