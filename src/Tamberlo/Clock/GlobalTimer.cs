namespace Tamberlo;

/// <summary>The game's frame time, and its wall clock: advanced by frame time and set by the system clock now and then.</summary>
public sealed partial class GlobalTimer : SceneSingleton<GlobalTimer>
{
    static readonly WorldLocal<double> _currentTimeStamp = new();

    GlobalTimerSetting setting = new();
    float _deltaTime;
    float _fixedDeltaTime;
    float tempRegulateRate;

    /// <summary>Raised when the application regains focus.</summary>
    public event Action? OnResume;

    public static float deltaTime => Instance._deltaTime;
    public static float fixedDeltaTime => Instance._fixedDeltaTime;

    /// <summary>Whole seconds since 1970 on UTC+8 wall time. It stands still until the clock has been made.</summary>
    public static int CurrentTimeStamp
    {
        get
        {
            if (_currentTimeStamp.Value == 0) ReadSystemClock();
            return (int)_currentTimeStamp.Value;
        }
    }

    // Before everything that moves by it.
    protected override int UpdateOrder => -1000;

    protected override void OnWake()
    {
        setting = GlobalTimerSetting.Load();
        (_deltaTime, _fixedDeltaTime) = (Time.Delta, Time.FixedDelta);
        ReadSystemClock();
    }

    protected override void OnUpdate()
    {
        _deltaTime = Time.Delta;
        tempRegulateRate += _deltaTime;
        if (setting.refreshTimeMethod == GlobalTimerSetting.RefreshTimeMethod.FrameDeltaTime)
            _currentTimeStamp.Value += _deltaTime;
        else ReadSystemClock();

        UpdateTimers();

        if (tempRegulateRate <= setting.RegulateRateIfDelta) return;
        ReadSystemClock();
        tempRegulateRate = 0f;
    }

    protected override void OnAppFocus(bool focused)
    {
        if (!focused) return;
        ReadSystemClock();
        OnResume?.Invoke();
    }

    static void ReadSystemClock() => _currentTimeStamp.Value = Utility.SystemTimeStamp;
}
