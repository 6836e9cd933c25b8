using System.Diagnostics;
using static SDL.SDL3;

namespace Turretry.Desktop;

/// <summary>Holds frames to a rate, and tells how long each took.</summary>
sealed class FramePacer
{
    // A touch faster than asked, so that on a display of the same rate only the display sets the pace.
    const double Haste = 0.99;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double due, lastFrame;

    /// <summary>
    /// Waits until the next frame is due; a rate of 0 or less never waits. Returns the seconds since the last frame.
    /// </summary>
    public float NextFrame(int framesPerSecond)
    {
        double now = clock.Elapsed.TotalSeconds;
        double period = framesPerSecond > 0 ? Haste / framesPerSecond : 0.0;
        due = Math.Max(due + period, now - period / 2);
        if (due > now) SDL_DelayNS((ulong)((due - now) * 1e9));

        now = clock.Elapsed.TotalSeconds;
        (double passed, lastFrame) = (now - lastFrame, now);
        return (float)passed;
    }
}
