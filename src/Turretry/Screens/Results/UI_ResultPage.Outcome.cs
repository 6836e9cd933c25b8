namespace Turretry;

// What the main mode and the two result pages share.
public sealed partial class UI_ResultPage
{
    public readonly record struct GameResultInfo(bool isSuccess, CurrencyUsageData[] rewards)
    {
        public GameResultInfo(bool isSuccess, CurrencyUsageData reward) : this(isSuccess, [reward]) { }
    }

    static readonly WorldLocal<GameResultInfo> outcome = new(() => new GameResultInfo(false, []));
    static readonly WorldLocal<bool> finished = new(), doubleCoin = new();
    static readonly WorldLocal<List<UI_RewardItem>> rewardItemsCache = new(() => []), rewardItemsCache_double = new(() => []);

    public static GameResultInfo lastGameResultInfo { get => outcome.Value; set => outcome.Value = value; }

    /// <summary>The mode waits for it before it returns to the lobby.</summary>
    public static bool resultFinished { get => finished.Value; set => finished.Value = value; }

    /// <summary>Settled when the page shows, so that it pays what it showed.</summary>
    static bool isDoubleCoinAvailable { get => doubleCoin.Value; set => doubleCoin.Value = value; }

    public static void SetGameResultInfo(GameResultInfo info) => lastGameResultInfo = info;

    public static void MarkResultNotFinished() => resultFinished = false;
}
