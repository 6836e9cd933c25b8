namespace Turretry.Testing;

public static class Allocations
{
    /// <summary>
    /// The bytes of the leanest of a few runs. A world that ends on another test's thread hands the sprites that it
    /// remembered to the next world that draws them, which costs that world a few bytes once.
    /// </summary>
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
