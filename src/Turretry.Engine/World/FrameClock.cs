/*
 * Adds up scaled and real time once a frame, and keeps unspent scaled time for fixed steps.
 */
namespace Turretry.Engine;

public sealed class FrameClock
{
    float fixedRemainder;

    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public int FrameCount { get; private set; }
    public float Scale { get; set; } = 1f;

    internal void Advance(float realSeconds)
    {
        RealDelta = Math.Clamp(realSeconds, 0f, Time.MaxDelta);
        Delta = RealDelta * Scale;
        Now += Delta;
        RealNow += RealDelta;
        fixedRemainder += Delta;
        FrameCount++;
    }

    /// <summary>
    /// After 0.05 scaled seconds with nothing left over, two calls return true and the third false,
    /// carrying about 0.01 into the next frame.
    /// </summary>
    internal bool TakeFixedStep()
    {
        if (fixedRemainder < Time.FixedDelta) return false;
        fixedRemainder -= Time.FixedDelta;
        return true;
    }
}
