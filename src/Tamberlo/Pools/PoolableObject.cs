namespace Tamberlo;

/// <summary>An object that is taken from a pool and handed back instead of being made and destroyed.</summary>
public class PoolableObject : TransformCacheBase
{
    /// <summary>The key of the pool that made it; 0 when none did.</summary>
    public int poolKey { get; private set; }

    /// <summary>Lying in its pool. Some classes stay active there.</summary>
    public bool IsParked { get; internal set; }

    internal nObjectPool? Maker { get; set; }

    public void SetPoolKey(int key) => (poolKey, Maker) = (key, null);

    public virtual void RecoverSelf() => ObjectPoolManager.GetObjectPool(this).Recovery(this);

    /// <summary>After scaled seconds, even if the object has been taken again by then.</summary>
    public virtual void RecoverSelf(float delay) => ObjectPoolManager.GetObjectPool(this).Recovery(this, delay);

    public virtual void OnRecovery() => Owner.SetActive(false);

    public virtual void OnReUse() => Owner.SetActive(true);
}
