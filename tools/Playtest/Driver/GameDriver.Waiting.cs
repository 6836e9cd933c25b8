/*
 * Turns waiting into played frames, so time passes on the driver's clock only. WaitUntil polls
 * through TryWaitUntil and throws what Stuck builds, with the page, overlays and controls of that
 * moment.
 */
using System.Runtime.CompilerServices;

namespace Turretry.Playtest;

public sealed partial class GameDriver
{
    /// <summary>How many seconds a player waits for something before calling the game stuck.</summary>
    public const float Patience = 10f;

    public GameDriver Wait(float seconds) => Step(FramesIn(seconds));

    /// <exception cref="StuckException">It did not come true in time.</exception>
    public GameDriver WaitUntil(
        Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryWaitUntil(condition, seconds) ? this : throw Stuck($"Waited {seconds} s in vain for {what}.");

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        // The condition is checked before the first frame and after the last, so zero seconds
        // still gives one check.
        World.MakeCurrent();
        for (int left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0) return false;
            Step();
        }
        return true;
    }

    /// <summary>
    /// Rounds up, but forgives a thousandth of a frame: 2.5 frames become 3, while 3.0005 stay 3
    /// instead of 4.
    /// </summary>
    int FramesIn(float seconds) => Math.Max(0, Maths.CeilToInt(seconds / options.FrameSeconds - 0.001f));

    StuckException Stuck(string problem) => new(
        $"{problem} Page: {Page ?? "none"}. Overlays: {Listed(Overlays)}. Pressable: {Listed(Controls.Select(c => c.Name))}.");

    static string Listed(IEnumerable<string> names) => string.Join(", ", names.Distinct().DefaultIfEmpty("none"));
}
