namespace Turretry;

// What fills up on the game clock: the ad bonus box, the idle reward and the double-coin scrolls.
public sealed partial class GameSaveManager
{
    public const int adBonusCD = 180;
    public const int idleRewardMaxDuration = 21600;
    public const int idleRewardUnitDuration = 3600;
    public const int doubleScrollBar_Max = 15;
    public const int doubleScrollBar_fill_duration = 1200;

    const int BonusUnlockLevel = 8;

    /// <summary>The seconds for which one currency's idle reward has been gathering.</summary>
    public record struct IdleRewardTimeSet(Currency.Type currencyType, int timeDelta);

    public int lastIdleRewardClaimTimeStamp_Coin => StartIfNever(ref _lastIdleRewardClaimTimeStamp_Coin);

    public int lastIdleRewardClaimTimeStamp_Gem => StartIfNever(ref _lastIdleRewardClaimTimeStamp_Gem);

    public void ResetBonusTimeStamp()
    {
        lastBonusTimeStamp = GlobalTimer.CurrentTimeStamp;
        UI_Notify.Refresh();
        SaveGameSave();
    }

    public bool GetIsBonusReady() => LevelProgress >= BonusUnlockLevel && SecondsSince(lastBonusTimeStamp) > adBonusCD;

    public float GetCurrentRoughIdleRewardProgress()
    {
        long longest = SecondsSince(Math.Min(lastIdleRewardClaimTimeStamp_Coin, lastIdleRewardClaimTimeStamp_Gem));
        return Math.Clamp(longest / (float)idleRewardMaxDuration, 0f, 1f);
    }

    public bool IsIdleRewardFull() => LevelProgress > FullMenuLevel && GetCurrentRoughIdleRewardProgress() >= 1f;

    /// <summary>Gems, then coins. The times are negative when the clock has been set back.</summary>
    public IdleRewardTimeSet[] GetCurrentIdleRewardDeltaTime() =>
    [
        new(Currency.Type.Gem, (int)Math.Min(SecondsSince(lastIdleRewardClaimTimeStamp_Gem), idleRewardMaxDuration)),
        new(Currency.Type.Coin, (int)Math.Min(SecondsSince(lastIdleRewardClaimTimeStamp_Coin), idleRewardMaxDuration)),
    ];

    /// <summary>Uses up the seconds that were paid for, so that the part of a unit not yet paid keeps gathering.</summary>
    public void AddIdleRewardLastTimestamp(int coinTS, int gemTS)
    {
        _lastIdleRewardClaimTimeStamp_Coin = AfterClaim(lastIdleRewardClaimTimeStamp_Coin, coinTS);
        _lastIdleRewardClaimTimeStamp_Gem = AfterClaim(lastIdleRewardClaimTimeStamp_Gem, gemTS);
        UI_Notify.Refresh();
        SaveGameSave();

        static int AfterClaim(int stamp, int paid) =>
            Math.Abs(SecondsSince(stamp)) >= idleRewardMaxDuration ? GlobalTimer.CurrentTimeStamp : stamp + paid;
    }

    /// <summary>Adds the scrolls that have come due. The stamp goes to disk with the next save.</summary>
    public void CheckDoubleScrollBar()
    {
        long due = (long)(float)SecondsSince(lastDoubleScrollBarTimeStamp) / doubleScrollBar_fill_duration;
        lastDoubleScrollBarTimeStamp = int.CreateSaturating(lastDoubleScrollBarTimeStamp + due * doubleScrollBar_fill_duration);

        Currency scrolls = Held(Currency.Type.DoubleCoinScroll);
        int free = doubleScrollBar_Max - scrolls.amount;
        if (free >= 1) scrolls.Add((int)Math.Min(free, due));
    }

    public string GetDoubleScrollBar_RemainText() => Held(Currency.Type.DoubleCoinScroll).amount >= doubleScrollBar_Max
        ? ""
        : TimeSpan.FromSeconds(doubleScrollBar_fill_duration - SecondsSince(lastDoubleScrollBarTimeStamp)).ToString();

    static Currency Held(Currency.Type type) => CurrencySystem.instance[type];

    static long SecondsSince(int stamp) => (long)GlobalTimer.CurrentTimeStamp - stamp;

    static int StartIfNever(ref int stamp) => stamp == -1 ? stamp = GlobalTimer.CurrentTimeStamp : stamp;
}
