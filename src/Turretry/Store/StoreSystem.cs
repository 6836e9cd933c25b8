namespace Turretry;

/// <summary>Every item of the store, how often each was bought, and the order in which the shop shows them.</summary>
public sealed partial class StoreSystem : AssetLifeCycle
{
    public StoreItemData[] catalogue = [];
    public StoreColumn[] storeItems = [];

    /// <summary>The items that the special offer proposes, in order.</summary>
    public string[] iapPromoteFallback = [];

    /// <summary>What one costs in gems elsewhere in the game, for the currencies that only bundles hold.</summary>
    public Dictionary<Currency.Type, int> gemPricesElsewhere = [];

    List<Buyable> runtimeBuyableInstances = [];
    List<StoreItemStatus> storeItemStatuses = [];
    Transform root = null!;
    bool itemsStarted;

    public static StoreSystem instance => ApplicationController.Instance.GetAssetLifeCycle<StoreSystem>()!;

    public static Template titleTemplate => ShopColumns.Title;
    public static Template storeColumnTemplate_Static => ShopColumns.Static;
    public static Template storeColumnTemplate_ScrollableX => ShopColumns.ScrollableX;
    public static Template storeColumnTemplate_ExtendableY => ShopColumns.ExtendableY;

    IEnumerable<Template<Buyable>> allBuyableTemplates =>
        catalogue.Select(data => new Template<Buyable>(data.id, () => ShopCards.Build(data)));

    public static StoreSystem Load() => Content.Load<StoreSystem>("data/store.json");

    public override void Init()
    {
        (runtimeBuyableInstances, storeItemStatuses) = ([], []);

        // Switched off, so that the cards cost nothing until the shop takes them.
        root = SceneObject.Ui("StoreSystem root").Inactive().Spawn().Transform;
        foreach (Template<Buyable> template in allBuyableTemplates)
        {
            if (GetBuyable(template.Name) is not null)
            {
                Log.Error("Duplicate buyable item found in StoreSystem");
                continue;
            }
            storeItemStatuses.Add(PlayerPrefsMapper.Load<StoreItemStatus>(template.Name));
            runtimeBuyableInstances.Add(template.Spawn(root));
        }
    }

    public override void OnApplicationUpdate() => StartItems();

    /// <summary>Items listen to the pages, which wake after the systems: so they start in the first frame, not in Init.</summary>
    public void StartItems()
    {
        if (itemsStarted) return;
        itemsStarted = true;
        foreach (Buyable item in runtimeBuyableInstances) item.Start();
    }

    public Buyable? GetBuyable(string id) => runtimeBuyableInstances.Find(item => item.id == id);

    /// <summary>For callers that name an item of the catalogue.</summary>
    public Buyable Require(string id)
    {
        StartItems();
        return GetBuyable(id) ?? throw new ArgumentException($"The store has no item {id}.", nameof(id));
    }

    public StoreItemStatus? GetStoreItemStatus(string id) => storeItemStatuses.Find(status => status.id == id);

    public bool CheckProductIsBaught(string id) => StatusOrComplain(id)?.IsBaught ?? false;

    public void SetProductBaught(string id) => StatusOrComplain(id)?.SetProductBaught();

    public bool IsAllProductBaught(IEnumerable<string> ids) => ids.All(CheckProductIsBaught);

    StoreItemStatus? StatusOrComplain(string id)
    {
        StoreItemStatus? status = GetStoreItemStatus(id);
        if (status is null) Log.Error("Target buyable not found, you should set on StoreSystem");
        return status;
    }
}
