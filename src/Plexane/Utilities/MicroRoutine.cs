namespace Plexane;

/// <summary>Steps each of its routines once a pass, whatever the routine yields.</summary>
public sealed class MicroRoutine(Action<Exception> unhandledExceptionCallback)
{
    readonly List<Routine?> routines = [];
    readonly Queue<Routine> removeQueue = [];
    bool running;

    public sealed class Routine(IEnumerator ie) : IDisposable
    {
        internal IEnumerator Steps => ie;

        /// <summary>Does not stop the routine: <see cref="RemoveRoutine"/> does.</summary>
        public void Dispose() { }
    }

    /// <summary>Runs the first step at once; null when that was also the last.</summary>
    public Routine? AddRoutine(IEnumerator enumerator)
    {
        if (!enumerator.MoveNext()) return null;
        var routine = new Routine(enumerator);
        routines.Add(routine);
        return routine;
    }

    /// <summary>During a pass this takes effect after it.</summary>
    public void RemoveRoutine(Routine handle)
    {
        if (running) removeQueue.Enqueue(handle);
        else routines.Remove(handle);
    }

    public void Update()
    {
        running = true;
        for (int i = 0; i < routines.Count; i++)
        {
            try
            {
                if (routines[i] is { } routine && !routine.Steps.MoveNext()) routines[i] = null;
            }
            catch (Exception failure)
            {
                routines[i] = null;
                Report(failure);
            }
        }
        running = false;

        while (removeQueue.TryDequeue(out Routine? removed)) routines.Remove(removed);
        routines.RemoveAll(static routine => routine is null);
    }

    void Report(Exception failure)
    {
        try
        {
            unhandledExceptionCallback(failure);
        }
        catch (Exception)
        {
            // There is nobody left to tell, and the other routines must still be stepped.
        }
    }
}
