/*
 * Keeps one value per key in a dictionary behind a reader-writer lock. Get first looks under the
 * read lock, which many threads can hold together, and only on a miss takes the write lock and
 * calls the subclass's Create. Entries are not removed.
 */
namespace Tamberlo;

public interface IReflactorCache<in TKey, out TValue>
{
    TValue Get(TKey key);
}

/// <summary>Makes each value once, whichever threads ask for it.</summary>
public abstract class ReflectorCache<TKey, TValue> : IReflactorCache<TKey, TValue> where TKey : notnull
{
    readonly Dictionary<TKey, TValue> m_cache = [];
    readonly ReaderWriterLockSlim m_rwLock = new(LockRecursionPolicy.NoRecursion);

    public TValue Get(TKey key)
    {
        m_rwLock.EnterReadLock();
        try
        {
            if (m_cache.TryGetValue(key, out TValue? known)) return known;
        }
        finally
        {
            m_rwLock.ExitReadLock();
        }

        m_rwLock.EnterWriteLock();
        try
        {
            // Looks again, because another thread may have added the key between the release of
            // the read lock and this point.
            return m_cache.TryGetValue(key, out TValue? addedMeanwhile) ? addedMeanwhile : m_cache[key] = Create(key);
        }
        finally
        {
            m_rwLock.ExitWriteLock();
        }
    }

    /// <summary>
    /// Runs under the write lock, so it must not call Get on the same cache: the lock allows no
    /// recursion and would throw. If it throws, nothing is stored and the next Get tries again.
    /// </summary>
    protected abstract TValue Create(TKey key);
}
