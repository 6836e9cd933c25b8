using System.Runtime.ExceptionServices;

namespace Turretry.Desktop;

// The picture is painted in bands, on the calling thread and on helpers from the thread pool. The same helpers and
// signal serve every frame, so that a frame allocates nothing. A frame waits for its bands, never for a helper
// that a busy pool has not started yet: that one finds nothing left to do, or takes bands of a later frame.
sealed partial class Rasteriser
{
    readonly CountdownEvent bandsLeft = new(0);
    BandHelper? helper;
    DrawList? painting;
    int bandCount, nextBand, helpersQueued;
    Exception? failure;

    void PaintBands(DrawList list, int bands)
    {
        (painting, bandCount, failure) = (list, bands, null);
        bandsLeft.Reset(bands);
        Volatile.Write(ref nextBand, 0);

        helper ??= new BandHelper(this);
        int helpers = Math.Min(Environment.ProcessorCount, bands) - 1;
        while (Volatile.Read(ref helpersQueued) < helpers)
        {
            Interlocked.Increment(ref helpersQueued);
            ThreadPool.UnsafeQueueUserWorkItem(helper, preferLocal: false);
        }

        TakeBands();
        bandsLeft.Wait();
        painting = null;
        if (failure is not null) ExceptionDispatchInfo.Throw(failure);
    }

    void TakeBands()
    {
        for (int band; (band = Interlocked.Increment(ref nextBand) - 1) < bandCount;)
        {
            try
            {
                PaintBand(painting!, band * BandHeight);
            }
            catch (Exception problem)
            {
                failure = problem;
            }
            finally
            {
                bandsLeft.Signal();
            }
        }
    }

    sealed class BandHelper(Rasteriser owner) : IThreadPoolWorkItem
    {
        public void Execute()
        {
            owner.TakeBands();
            Interlocked.Decrement(ref owner.helpersQueued);
        }
    }
}
