namespace Turretry;

public sealed partial class UI_IAPPromote
{
    // Whatever else closes the page, as the way to the shop does, declines: somebody is always waiting for the answer.
    static readonly OverlayPrompt<string, bool> prompt = new(PlexaneNames.ViewPages.IAPPromote, whenClosed: false);

    static readonly WorldLocal<List<string>> showedPromoteIAPIDs = new(() => []);

    /// <summary>Proposes the next item that has not been proposed since the game started, and waits for the decision.</summary>
    public static IEnumerator TryShowIAPPromote(Action<bool>? callback = null)
    {
        if (TryGetPromoteBuyableIDInFallBack(out string id)) yield return ShowPromote(id, callback);
        else callback?.Invoke(false);
    }

    public static IEnumerator ShowPromote(string buyableIDToPromote, Action<bool>? callback = null)
    {
        if (!GetIsBuyableAvailable(buyableIDToPromote))
        {
            callback?.Invoke(false);
            yield break;
        }
        PendingAnswer<bool> purchaseResult = prompt.Ask(buyableIDToPromote);
        yield return purchaseResult;
        callback?.Invoke(purchaseResult.Answer);
    }

    public static bool TryGetPromoteBuyableIDInFallBack(out string buyableID)
    {
        buyableID = storeSystem.iapPromoteFallback.Except(showedPromoteIAPIDs.Value).FirstOrDefault(GetIsBuyableAvailable, "");
        if (buyableID != "") showedPromoteIAPIDs.Value.Add(buyableID);
        return buyableID != "";
    }

    public static bool GetIsBuyableAvailable(string buyableID) => storeSystem.Require(buyableID).IsAvailable;

    public static string GetRemainTimeText() => GameSaveManager.Instance.GetIAPPromoteRemainTime() switch
    {
        { TotalSeconds: <= 0 } => "0s",
        { TotalMinutes: < 1 } left => $"{left.Seconds}s",
        { TotalHours: < 1 } left => $"{left.Minutes}m {left.Seconds}s",
        var left => $"{(int)left.TotalHours}h {left.Minutes}m {left.Seconds}s",
    };
}
