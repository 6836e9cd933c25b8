/*
 * Counts one frame per resume until the game clock has advanced by sampleTime seconds, then logs
 * the average and passes it to the callback.
 */
namespace Tamberlo;

/// <summary>Measures the average frame rate over some seconds of game time.</summary>
public sealed class Benchmarker : SceneSingleton<Benchmarker>
{
    public void StarBenchmark(int sampleTime, Action<float>? OnComplete) => StartRoutine(BenchMark(sampleTime, OnComplete));

    public IEnumerator BenchMark(int sampleTime, Action<float>? OnComplete)
    {
        int frames = 0;
        double start = Time.Now;
        Log.Error("BenchMark Start");
        for (; Time.Now - start < sampleTime; frames++) yield return null;

        // The cast keeps the fraction: 301 frames in 5 seconds give 60.2.
        float fps = (float)frames / sampleTime;
        Log.Error("BenchMark Done");
        Log.Error($"平均FPS :{fps}");
        OnComplete?.Invoke(fps);
    }
}
