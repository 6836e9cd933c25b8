namespace Tamberlo;

public sealed class GlobalTimerSetting
{
    public enum RefreshTimeMethod { SystemDateTime, FrameDeltaTime }

    const string Path = "data/GlobalTimerSetting.json";

    /// <summary>The seconds of summed frame time after which the system clock is read again.</summary>
    public int RegulateRateIfDelta = 60;

    public RefreshTimeMethod refreshTimeMethod = RefreshTimeMethod.FrameDeltaTime;

    /// <summary>The defaults when the content has no such file.</summary>
    internal static GlobalTimerSetting Load() =>
        World.Current.Platform.Content.Read(Path) is null ? new GlobalTimerSetting() : Content.Load<GlobalTimerSetting>(Path);
}
