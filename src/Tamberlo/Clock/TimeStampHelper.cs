/*
 * Gives approximate wall time by adding the game seconds passed since a reference to the system
 * time stamp taken then. The reference is taken at first use and again by
 * RefreshTimeStampReference.
 */
namespace Tamberlo;

public enum TimeStampUnit { Second, Minute, Hour, Day }

/// <summary>A coarse time stamp that runs on scaled game time from its last reference.</summary>
public static class TimeStampHelper
{
    static readonly WorldLocal<int> _first_time_stamp = new();
    static readonly WorldLocal<int> secondsAtReference = new();

    public static bool isEverTimeStamped => _first_time_stamp.Value != 0;

    public static int RoughTimeStamp
    {
        get
        {
            if (!isEverTimeStamped) RefreshTimeStampReference();
            // A reference of 1000 taken at game second 50 gives 1030 at second 80. The long keeps
            // the sum from wrapping before Saturate.
            return Maths.Saturate((long)_first_time_stamp.Value + (int)Time.Now - secondsAtReference.Value);
        }
    }

    public static void RefreshTimeStampReference()
    {
        _first_time_stamp.Value = Utility.SystemTimeStamp;
        secondsAtReference.Value = (int)Time.Now;
    }

    /// <summary>
    /// Each unit is floored from the next smaller one: 7250 seconds give 120 minutes, 2 hours and 0
    /// days.
    /// </summary>
    public static int GetRoughTimeStamp(TimeStampUnit timeStampUnit) => timeStampUnit switch
    {
        TimeStampUnit.Second => RoughTimeStamp,
        TimeStampUnit.Minute => Maths.FloorToInt(GetRoughTimeStamp(TimeStampUnit.Second) / 60f),
        TimeStampUnit.Hour => Maths.FloorToInt(GetRoughTimeStamp(TimeStampUnit.Minute) / 60f),
        TimeStampUnit.Day => Maths.FloorToInt(GetRoughTimeStamp(TimeStampUnit.Hour) / 24f),
        _ => throw new ArgumentException("Invalid TimeStampUnit"),
    };
}
