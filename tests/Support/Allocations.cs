namespace Turretry.Testing;

public static class Allocations
{
    /// <summary>The bytes of the leanest of a few runs: a collection on another thread can add to one run's count.</summary>
    public static long Of(Action act)
    {
        long least = long.MaxValue;
        for (int run = 0; run < 3; run++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            act();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
