/*
 * Turns player actions into named events with key and value parameters. The typed Log methods
 * build the parameters and pass them to Send, which hands them to the platform's analytics and
 * logs an exception instead of throwing it on. Rewarded ads are also reported to the social
 * service, once that is initialised. Custom events take another path: they go to the handler in
 * LogCustomEventImpl and not through Send.
 */
using Event = Turretry.AnalysicDefine.Event;
using Parameter = Turretry.AnalysicDefine.EventParameters;

namespace Turretry;

/// <summary>Reports what the player does. A failure to report is logged and never reaches the game.</summary>
public static class Tamberlo_AnalyticsManager
{
    public const string paramKey_ProductID = Parameter.ProductID;

    const string CurrencyName = "virtual_currency_name";
    const string Value = "value";
    const string LevelName = "level_name";

    /// <summary>
    /// Null until a handler is assigned; LogCustomEvent does nothing in the meantime.
    /// </summary>
    static readonly WorldLocal<Action<string, Dictionary<string, object>>?> customHandler = new();

    public static Action<string, Dictionary<string, object>>? LogCustomEventImpl
    {
        get => customHandler.Value;
        set => customHandler.Value = value;
    }

    /// <summary>
    /// The currency type is sent as its enum name, so renaming a member changes the reported value.
    /// </summary>
    public static void LogSourceCurrency(Currency.Type currencyType, int amount, string source) =>
        Send("earn_virtual_currency", new(CurrencyName, currencyType.ToString()), new(Value, amount), new("Source", source));

    public static void LogConsumeCurrency(Currency.Type currencyType, int amount, string purpose) =>
        Send("spend_virtual_currency", new("item_name", purpose), new(CurrencyName, currencyType.ToString()), new(Value, amount));

    public static void LogEventLevelStart(string levelString) => Send("level_start", [new(LevelName, levelString)]);

    public static void LogEventLevelComplete(string levelString) => Send(Event.EventLevelComplete, [new(LevelName, levelString)]);

    /// <summary>The score is not part of the event.</summary>
    public static void LogEventLevelFail(string level, float score) => Send(Event.EventLevelFail, [new(LevelName, level)]);

    public static void LogRewardAdShow(string placement)
    {
        // The same placement travels under PageResult here and under "Placement" in the social
        // event below.
        Send(Event.RewardAdShow, [new(Parameter.PageResult, placement)]);
        ISocialService social = World.Current.Platform.Social;
        if (social.IsInitialised) social.LogAppEvent(Event.RewardAdShow, [new("Placement", placement)]);
    }

    /// <summary>
    /// The caller supplies the event name, so several pages can share this method.
    /// </summary>
    public static void LogPageWatchAdsResult(string eventName, string pageResult) =>
        Send(eventName, [new(Parameter.PageResult, pageResult)]);

    public static void LogEnterLobby() => Send(Event.EnterLobby);

    public static void LogPeekStoreItem(string productId) => Send(Event.PeekStoreItem, [new(paramKey_ProductID, productId)]);

    public static void LogPurchaseStoreItem_Game(string productId) =>
        Send(Event.PurchaseStoreItem_Game, [new(paramKey_ProductID, productId)]);

    public static void LogSpinWheel(int spinTime) => Send(Event.SpinWheel, [new(Parameter.SpinTime, spinTime)]);

    public static void LogCustomEvent(string name, Dictionary<string, object> parameterValue) =>
        LogCustomEventImpl?.Invoke(name, parameterValue);

    /// <summary>
    /// An event without parameters, such as EnterLobby, arrives here with an empty array.
    /// </summary>
    static void Send(string name, params EventParameter[] parameters)
    {
        try
        {
            // The platform is looked up inside the try, so a failure in that lookup is logged as
            // well.
            World.Current.Platform.Analytics.LogEvent(name, parameters);
        }
        catch (Exception failure)
        {
            Log.Error($"Logging to the analytics service failed: {failure.Message}");
        }
    }
}
