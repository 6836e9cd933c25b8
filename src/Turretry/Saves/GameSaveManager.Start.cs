namespace Turretry;

// The first start, the test cohort, and the two-day window of the special offer.
public sealed partial class GameSaveManager
{
    public const int maxIAPPromoteTimeRefreshCount = 2;

    const int NewPlayerDays = 4;

    /// <summary>True on the very first start only.</summary>
    public bool TrySetFirstOpen()
    {
        if (firstOpenDate is not null) return false;
        firstOpenDate = DateTimeToString(Now);
        TryRefreshIAPPromoteTime();
        return true;
    }

    public void SetABTestCohort(string cohort)
    {
        ABTestCohort = cohort;
        SaveGameSave();
        GameFormulaSetting.SetTurretCostData(100, 3000);
        AD_UX_Agent.SetAdFrequencySetting(GetPlayDaySinceFirstOpen() < NewPlayerDays ? 90 : 45, 5);
    }

    public string? GetABTestCohort() => ABTestCohort;

    public bool TryRefreshIAPPromoteTime()
    {
        if (!GetIsIAPPromoteAvailableToRefresh()) return false;
        iapPromoteTimeRefreshCount++;
        iapPromoteTime = DateTimeToString(Now);
        SaveGameSave();
        return true;
    }

    public DateTime GetIAPPromoteTime() => StringToDateTime(iapPromoteTime);

    public bool GetIsIAPPromoteAvailableToRefresh() => iapPromoteTimeRefreshCount < maxIAPPromoteTimeRefreshCount;

    /// <summary>Negative once the window is over.</summary>
    public TimeSpan GetIAPPromoteRemainTime() => GetIAPPromoteTime().AddDays(2) - Now;
}
