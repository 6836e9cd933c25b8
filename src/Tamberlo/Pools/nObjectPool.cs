namespace Tamberlo;

/// <summary>The pool of one template. It grows when it runs dry and never shrinks.</summary>
public sealed class nObjectPool : PoolBase<PoolableObject>
{
    public nObjectPool() => initailSize = ObjectPoolManager.DEFAULT_POOL_SIZE;

    /// <summary>Its root must carry a <see cref="PoolableObject"/>.</summary>
    public Template poolableObject { get; set; } = null!;

    public int poolKey => poolableObject.Id;

    public void Init(Template template, int size)
    {
        (poolableObject, initailSize) = (template, size);
        Init();
    }

    public override void Init()
    {
        MakeRoot($"Pool_{poolableObject.Name}_{poolKey}");
        for (int i = 0; i < initailSize; i++) Recovery(NewOne());
    }

    /// <summary>A new object, awake, that is neither parked nor counted as in use.</summary>
    public PoolableObject NewOne()
    {
        var obj = poolableObject.Build().Require<PoolableObject>();
        obj.SetPoolKey(poolKey);
        obj.Maker = this;
        obj.Owner.Spawn(poolRoot.Transform);
        return obj;
    }

    public PoolableObject ReUse(Vector3 position, Quaternion rotation, Transform? parent)
    {
        PoolableObject obj = TakeParked() ?? NewOne();
        obj.IsParked = false;
        obj.transformCache.SetParent(parent);
        obj.transformCache.Position = position;
        obj.transformCache.Rotation = rotation;
        m_pool_using.Add(obj);
        obj.OnReUse();
        return obj;
    }

    public T? ReUse<T>(Vector3 position, Quaternion rotation, Transform? parent) where T : class =>
        ReUse(position, rotation, parent).Get<T>();

    public override void Recovery(PoolableObject obj)
    {
        // While the world is torn down, objects hand each other back to pools that are already gone.
        if (obj.IsParked || obj.Owner.IsDestroyed || poolRoot.IsDestroyed) return;
        obj.IsParked = true;
        m_pool.Enqueue(obj);
        obj.transformCache.SetParent(poolRoot.Transform);
        m_pool_using.Remove(obj);
        obj.OnRecovery();
    }

    private protected override bool TryRecall(PoolableObject obj)
    {
        if (!obj.IsDestroyed) obj.RecoverSelf();
        return !obj.IsDestroyed;
    }

    PoolableObject? TakeParked()
    {
        while (m_pool.TryDequeue(out PoolableObject? obj))
            if (!obj.IsDestroyed) return obj;
        return null;
    }
}
