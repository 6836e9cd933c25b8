namespace Turretry;

/// <summary>The track and the colours of every duel, and the tower's prize. Distances are from the middle of the field.</summary>
public sealed class DuelSetting : IContentCheck
{
    /// <summary>Seconds of the slow approach, and of the charge through each other that follows it.</summary>
    public required float far_time, close_time;

    /// <summary>Seconds after the end of the track until a duel in which both sides still stand is judged.</summary>
    public required float overtime;

    /// <summary>At the start, after the approach and after the charge; below 0 the formations have crossed.</summary>
    public required float far_distance, close_distance, impact_distance;

    public required Color toonColor_player, toonColor_Rival;

    /// <summary>For each floor of the tower.</summary>
    public required CurrencyUsageData winReward;

    public static DuelSetting Current => Content.Load<DuelSetting>("data/duel.json");

    public float GetTimeLimit() => far_time + close_time + overtime;

    /// <summary>How far each formation is from the middle, so many seconds after the firing began.</summary>
    public float GetDistance(float time) => time < far_time
        ? float.Lerp(far_distance, close_distance, Ease.InSine.Evaluate(Maths.Clamp01(time / far_time)))
        : float.Lerp(close_distance, impact_distance, Maths.Clamp01((time - far_time) / close_time));

    public void Check(ContentErrors errors)
    {
        errors.Require(far_time > 0f && close_time > 0f && overtime >= 0f, "the track", "its times must be above 0");
        errors.RequirePrize(winReward, nameof(winReward));
    }
}
