namespace Turretry;

/// <summary>An item of the store. What it costs, gives and allows is up to the parts beside it on its object.</summary>
public sealed partial class Buyable : Component
{
    static readonly WorldLocal<List<Buyable>> allBuyableList = new(() => []);

    public required string id;
    public Button? btn;
    public Label? title, amountText;
    public Image? icon;
    public bool initOnAwake = true;
    public bool isNeedToWaitOnBuyRunner = true;

    /// <summary>How many times its price the item is worth.</summary>
    public float valueTimes = 1f;

    /// <summary>Bundles and privileges: the first one earns the gift and ends the ads between battles.</summary>
    public bool makesPurchaseUser;

    BuyableImplBase? implement;
    BuyableConfirmBase? buyableConfirm;
    BuyableUnlockableBase? unlockable;
    IBuyableVerifier? verifier;
    IBuyableBonus? bonus;
    List<IBuyablePrize> prizes = [];
    string titleText = "";
    bool isStarted, isInit;

    /// <summary>Raised after the parts have redrawn, for what else on the card follows the item's state.</summary>
    public event Action? OnViewUpdated;

    public string titleTerm => TitleTermOf(id);
    public string infoTerm => $"Store/{id}_info";

    public bool fallbackToTermKey
    {
        get;
        set
        {
            field = value;
            if (isStarted) RewriteTitle();
        }
    }

    /// <summary>The limit allows a purchase; whether the player can pay is another matter.</summary>
    public bool IsAvailable => verifier?.IsItemAvailable() ?? true;

    public static string TitleTermOf(string id) => $"Store/{id}_title";

    public static void UpdateAllBuyableView()
    {
        foreach (Buyable item in allBuyableList.Value) item.UpdateView();
    }

    public static bool ValidateId(string? id) => !string.IsNullOrEmpty(id);

    public void Init()
    {
        if (isInit) return;
        FindReference();
        if (!ValidateId(id)) Log.Error("id in buyable is required!!!!");
        implement?.Init();
        verifier?.Init();
        unlockable?.Init();
        implement?.UpdatePriceText();
        isInit = true;
        allBuyableList.Value.Add(this);
        OnViewUpdated?.Invoke();
    }

    public void UpdateView()
    {
        verifier?.UpdateView();
        implement?.UpdateView();
        unlockable?.UpdateView();
        OnViewUpdated?.Invoke();
    }

    public string GetTitle(bool force = false)
    {
        if (titleText.Length > 0 && !force) return titleText;
        titleText = fallbackToTermKey ? Localisation.Find(titleTerm) ?? "" : "";
        if (fallbackToTermKey && titleText.Length == 0) Log.Warning($"The title term {titleTerm} has no translation.");
        return titleText;
    }

    public void SetTitle() => ForceSetTitle(titleText);

    public void ForceSetTitle(string text)
    {
        if (title is null)
        {
            Log.Error("title is null make sure title object is exsit");
            return;
        }
        title.Text = text;
        title.Owner.SetActive(text.Length > 0);
    }

    public void SetAmountText(string text = "")
    {
        if (amountText is not null && text.Length > 0) amountText.Text = text;
    }

    public void SetIcon(Sprite? sprite)
    {
        if (icon is null) return;
        icon.Sprite = sprite;
        icon.Owner.SetActive(sprite is not null);
    }

    public float GetValueTimes() => valueTimes;

    public string GetFormatedPrize() => string.Concat(GetCurrencyPrizes().Select(prize => $"{prize.type},"));

    public IEnumerable<CurrencyUsageData> GetCurrencyPrizes() =>
        prizes.OfType<Buyable_CurrencyPrize>().SelectMany(prize => prize.currency);

    public BuyableImplBase? GetBuyableImplement() => implement;

    public BuyableConfirmBase? GetBuyableConfirm() => buyableConfirm;

    public IBuyableUnlockable? GetUnlockable() => unlockable;

    public IBuyableVerifier? GetVerifier() => verifier;

    public void SetVerifier(IBuyableVerifier? limit) => verifier = limit;

    public IReadOnlyList<IBuyablePrize> GetBuyablePrize() => prizes;

    /// <summary>The store starts its items while they are switched off; a card on another page starts by itself.</summary>
    internal void Start()
    {
        if (isStarted) return;
        isStarted = true;
        FindReference();
        btn?.OnClick.AddListener(OnClick);
        RewriteTitle();
        Localisation.LanguageChanged += RewriteTitle;
        if (initOnAwake) Init();
    }

    protected override void OnStart() => Start();

    protected override void OnDestroy()
    {
        Localisation.LanguageChanged -= RewriteTitle;
        allBuyableList.Value.Remove(this);
    }

    void FindReference()
    {
        implement = Get<BuyableImplBase>();
        buyableConfirm = Get<BuyableConfirmBase>();
        verifier = Get<IBuyableVerifier>();
        unlockable = Get<BuyableUnlockableBase>();
        prizes = Owner.GetAll<IBuyablePrize>();
        bonus = Get<IBuyableBonus>();
    }

    void RewriteTitle()
    {
        GetTitle(force: true);
        SetTitle();
    }
}
