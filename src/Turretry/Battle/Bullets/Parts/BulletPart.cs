namespace Turretry;

/// <summary>A bullet part that remembers its bullet and ignores what it does not override.</summary>
public abstract class BulletPart : TransformCacheBase, IBulletLifeCycle
{
    protected Bullet owner { get; private set; } = null!;

    public virtual void OnInit(Bullet owner) => this.owner = owner;

    public virtual void OnCollideHittable(HitableBase hit) { }

    public virtual void OnRecovery() { }

    /// <summary>The new bullet starts from this one's final damage, so the damage talent counts for it once more.</summary>
    protected void Spawn(Template<Bullet> template, float angle) =>
        Bullet.Fire(template, transformCache.Position, owner.damage, angle, owner.layer);
}
