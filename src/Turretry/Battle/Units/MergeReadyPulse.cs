namespace Turretry;

/// <summary>Makes the merge-ready marker breathe. It goes by the clock, so that all markers breathe together.</summary>
public sealed class MergeReadyPulse : Component
{
    const double BreathsPerSecond = 0.9;

    public required SpriteRenderer glow { get; init; }
    public required Transform badge { get; init; }

    protected override void OnUpdate()
    {
        float breath = PlayerSetting.Instance.isProtectEye ? 0f : (float)Math.Sin(Time.RealNow * Math.Tau * BreathsPerSecond);
        glow.Color = Color.White.WithAlpha(0.55f + 0.25f * breath);
        badge.LocalScale = new Vector3(1f + 0.08f * breath);
    }
}
