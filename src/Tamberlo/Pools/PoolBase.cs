namespace Tamberlo;

/// <summary>What both kinds of pool share: a root for the idle objects, their queue, and the set of those handed out.</summary>
public abstract class PoolBase<T> : Component where T : class
{
    private protected readonly Queue<T> m_pool = new();
    private protected readonly HashSet<T> m_pool_using = [];

    public int initailSize { get; set; }

    /// <summary>Fills the pool when it wakes, for one placed in a scene by hand.</summary>
    public bool autoInit { get; init; }

    public bool stayTransform { get; init; } = true;
    public SceneObject poolRoot { get; private set; } = null!;

    public abstract void Init();

    public abstract void Recovery(T obj);

    public void Recovery(T obj, float seconds) => StartRoutine(RecoverLater(obj, seconds));

    public void RecoveryAll()
    {
        foreach (T obj in m_pool_using.ToArray())
            if (!TryRecall(obj)) Log.Warning($"{poolRoot.Name} 池內物件發生未回收就被刪除的情況");
        m_pool_using.Clear();
    }

    /// <summary>The number of idle objects.</summary>
    public int Count() => m_pool.Count;

    public bool isReachPoolMax() => m_pool.Count == 0;

    protected override void OnWake()
    {
        if (autoInit) Init();
    }

    /// <summary>False for an object that has been destroyed.</summary>
    private protected abstract bool TryRecall(T obj);

    private protected void MakeRoot(string name)
    {
        poolRoot = new SceneObject(name);
        poolRoot.Transform.SetParent(Transform, stayTransform);
    }

    IEnumerator RecoverLater(T obj, float seconds)
    {
        yield return Yielders.GetWaitForSeconds(seconds);
        Recovery(obj);
    }
}
