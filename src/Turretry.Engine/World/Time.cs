namespace Turretry.Engine;

/// <summary>The running world's frame time.</summary>
public static class Time
{
    public const float MaxDelta = 0.1f;
    public const float FixedDelta = 0.02f;

    /// <summary>Scaled seconds since the previous frame.</summary>
    public static float Delta => World.Current.Clock.Delta;

    public static float RealDelta => World.Current.Clock.RealDelta;

    /// <summary>Scaled seconds since the world began.</summary>
    public static double Now => World.Current.Clock.Now;

    public static double RealNow => World.Current.Clock.RealNow;

    public static int FrameCount => World.Current.Clock.FrameCount;

    /// <summary>Takes effect from the next frame.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = MathF.Max(0f, value);
    }
}
