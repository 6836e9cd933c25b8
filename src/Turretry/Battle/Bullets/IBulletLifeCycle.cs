namespace Turretry;

/// <summary>A part on a bullet's object. A bullet does nothing but fly: all else is done by its parts.</summary>
public interface IBulletLifeCycle
{
    void OnInit(Bullet owner);

    void OnCollideHittable(HitableBase hit);

    void OnRecovery();
}

/// <summary>Hears of bullets that enter an object tagged <see cref="BattleTags.BulletTrigger"/>.</summary>
public interface IBulletTriggerReciever
{
    void OnBulletEnter(Bullet bullet);
}
