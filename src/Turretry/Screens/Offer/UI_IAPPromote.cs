/*
 * Presents one buyable and turns the player's choice into an answer for whoever asked through the
 * prompt. The item comes from the prompt's request, so a question must be pending before the page
 * is shown. OnStartShow then binds the buttons to that item, restarts the countdown, fills in
 * price and prizes, and lays out the column last. The countdown stops when the page starts to
 * leave, while the prize cells stay until the next show replaces them.
 */
namespace Turretry;

/// <summary>The special offer: one bundle, to take or to leave.</summary>
public sealed partial class UI_IAPPromote : ViewElementLifeCycle, IViewElementInjectable
{
    /// <summary>From here on a usual price beside the offer's would look like a mistake.</summary>
    const float SlashedPriceBelow = 10f;

    public required Button btn_purchase, btn_noThanks, removeAdsBtn;
    public required LocalisedText text_Title, limitTimeParam, timesValue;
    public required Label priceText, priceText_slashed;
    public required Image picture;
    public required SceneObject firstTopUpGroup, timesValueObject, slashedObject;
    public required UI_RewardItem_Turret topUpItem_turret;
    public required Transform verticalLayoutGroup, reward_item_root;

    readonly List<UI_InGameRewardItem> rewardItemCache = [];
    /// <summary>
    /// Null until the first show; kept so that a running countdown can be stopped.
    /// </summary>
    Routine? counter;

    public static UI_IAPPromote instance => ViewController.Instance.GetInjectionInstance<UI_IAPPromote>()!;

    /// <summary>
    /// Read from the pending question each time, so there is no second copy to keep in step.
    /// </summary>
    public string buyableID => prompt.Request;

    static StoreSystem storeSystem => StoreSystem.instance;
    static Template<UI_InGameRewardItem> reward_Item_template => UI_InGameRewardItem.Template;

    public override void OnStartShow()
    {
        Buyable item = storeSystem.Require(buyableID);
        // The handlers are bound anew on every show because the purchase handler captures this
        // show's item.
        btn_noThanks.OnClick.Rebind(() => prompt.Answer(false));
        btn_purchase.OnClick.Rebind(() => item.DoBuy(bought =>
        {
            // A purchase that fails or is called off gives no answer, so the question stays open
            // and the player can try again or decline.
            if (bought) prompt.Answer(true);
        }));
        // Stopping the earlier routine first keeps two countdowns from writing to the same text.
        counter?.Stop();
        counter = StartRoutine(Counter());

        InitTopUpGroup();
        firstTopUpGroup.SetActive(!GameSaveManager.Instance.IsPurchaseUser);
        (text_Title.Term, picture.Sprite) = (item.titleTerm, item.icon?.Sprite);
        ShowPrice(item);
        ShowPrizes(item);
        // Comes last, since the gift panel may have been switched and the prize cells replaced by
        // the steps above.
        RebuildLayout();
    }

    public override void OnStartLeave() => counter?.Stop();

    public void InitTopUpGroup()
    {
        // The gift shows the same turret that UI_FirstPurchaseReward names, so the two stay in
        // agreement.
        topUpItem_turret.SetupView(UI_FirstPurchaseReward.GetFirstPurchaseTurret());
        removeAdsBtn.OnClick.Rebind(() => UI_MessageBubble.Show(Localisation.Translate("Bonus/FirstTopUp_RemoveAds"),
            removeAdsBtn.Transform, UI_MessageBubble.TriPosition.Down, 0f, 0f, 0.2f, 0.2f, 3f));
    }

    public void RefreshRemainTimeText() => limitTimeParam.SetParameter("time", GetRemainTimeText());

    public IEnumerator Counter()
    {
        // The loop has no end of its own and runs until counter is stopped. It writes before it
        // waits, so the right time shows at once and not a second late.
        while (true)
        {
            RefreshRemainTimeText();
            yield return Yielders.GetWaitForSeconds(1f);
        }
    }

    public void ClearAllItem()
    {
        // Cells go back to the pool, and the list is emptied so that none is handed back twice.
        foreach (UI_InGameRewardItem cell in rewardItemCache) cell.RecoverSelf();
        rewardItemCache.Clear();
    }

    public void RebuildLayout() => LayoutController.Rebuild(verticalLayoutGroup);

    void ShowPrice(Buyable item)
    {
        BuyableImplBase payment = item.GetBuyableImplement()!;
        priceText.Text = payment.GetPriceText();
        timesValueObject.SetActive(item.valueTimes > 1f);
        timesValue.SetParameter("amount", ShopCards.Figure(item.valueTimes));

        // Only a payment in game currency has a usual price; any other leaves this null. A price
        // of 100 with valueTimes 3 gives a usual price of 300.
        CurrencyUsageData? usual = (payment as BuyableImplCurrency)?.consumeCurrency * item.valueTimes;
        // Both limits are exclusive. A valueTimes of 1 shows neither badge nor slashed price, 3
        // shows both, and 10 or more shows the badge alone.
        slashedObject.SetActive(usual is not null && item.valueTimes is > 1f and < SlashedPriceBelow);
        // The pattern does not match null, so the old text is left as it was, hidden by the line
        // above.
        if (usual is var (type, amount))
            priceText_slashed.Text = Icons.Inline(type) + NumberStringHelper.GetFormattedNumber(amount);
    }

    // The last offer's cells go only now, so that they do not vanish from a page that is still fading.
    void ShowPrizes(Buyable item)
    {
        ClearAllItem();
        foreach (CurrencyUsageData prize in item.GetCurrencyPrizes())
        {
            // The pool may supply a used cell, so SetupView has to run for every prize before the
            // cell is animated.
            UI_InGameRewardItem cell =
                ObjectPoolManager.GetObject(reward_Item_template, Vector3.Zero, Quaternion.Identity, reward_item_root);
            cell.SetupView(new InGameRewardInfo(prize));
            cell.TweenView();
            rewardItemCache.Add(cell);
        }
    }
}
