using static Turretry.Currency.Type;

namespace Turretry.Playtest;

// Coins into units, talents and stones, and units into the strongest board that they make.
public sealed partial class SteadyPlayer
{
    const int ShopOpensAfter = 5, TalentsOpenAfter = 20;

    /// <summary>A talent level is worth a share of the coins held, no more: the units come first.</summary>
    const int TalentShareOfCoins = 2;

    /// <summary>The gem items that cost coins, largest first: coins turn into stones through them.</summary>
    static readonly string[] CoinsForGems = ["Gem_30", "Gem_20"];

    /// <summary>The stone packs, largest first, each bought at the price that the shop asks today.</summary>
    static readonly string[] StonePacks = ["MergeStone_Gem_450", "MergeStone_Gem_100"];

    static readonly Vector2Int[] Cells =
        [.. Enumerable.Range(0, 5).SelectMany(y => Enumerable.Range(0, 5).Select(x => new Vector2Int(x, y)))];

    void BuyTalents()
    {
        if (game.Level <= TalentsOpenAfter || TalentSystem.GetIsReachTopLevel()) return;
        game.Tap("TalentsTab").WaitForPage("Talent").WaitUntilCalm();
        UI_TalentPage page = game.Find<UI_TalentPage>();
        while (!TalentSystem.GetIsReachTopLevel() && page.GetUpgradePrice() * TalentShareOfCoins <= game.Coins)
        {
            int levels = game.Save.GetTalentTotalLevel();
            game.Tap("Upgrade").WaitUntil(() => game.Save.GetTalentTotalLevel() > levels, what: "the talent").Wait(2f);
        }
        GoHome();
    }

    // Coins buy gems only for the stones that waiting merges need.
    /// <returns>Whether stones are still missing.</returns>
    bool BuyStones()
    {
        while (StonesNeeded() > game.Held(MergeStone))
        {
            (int stones, int gems, int coins) = (game.Held(MergeStone), game.Held(Gem), game.Coins);
            string? item = StonePacks.FirstOrDefault(id => Price(id) <= gems) ?? CoinsForGems.FirstOrDefault(id => Price(id) <= coins);
            if (item is null) return true;
            OpenShop().Buy(item).TakePrizes();

            // Asked again, a shop that refused once would refuse for ever.
            if ((game.Held(MergeStone), game.Held(Gem), game.Coins) == (stones, gems, coins))
                throw new StuckException($"The shop would not sell {item}.");
        }
        return false;
    }

    GameDriver OpenShop() => game.Page == PlexaneNames.ViewPages.Shop ? game : game.ReachLobby().OpenShop();

    static int Price(string id) => StoreSystem.instance.Require(id).Owner.Require<BuyableImplCurrency>().consumeCurrency.amount;

    // Every pair above the free levels, on the board and in the bag together, whose merge makes the board stronger.
    int StonesNeeded()
    {
        var stacks = Stacks().ToDictionary(stack => (stack.Kind, stack.Level), stack => stack.Count);
        return stacks.Where(stack => Fielding.Strengthens(stack.Key.Kind, stack.Key.Level, stacks))
            .Sum(stack => stack.Value / 2 * StonesFor(stack.Key.Level));
    }

    // A free merge is made unless it leaves the board weaker; one that costs stones, only where it makes the board stronger.
    bool WorthMerging(string kind, int level)
    {
        var stacks = Stacks().ToDictionary(stack => (stack.Kind, stack.Level), stack => stack.Count);
        if (StonesFor(level) == 0) return !Fielding.Weakens(kind, level, stacks);
        return StonesFor(level) <= game.Held(MergeStone) && Fielding.Strengthens(kind, level, stacks);
    }

    static int StonesFor(int level) => GameFormulaSetting.instance.GetMergeUpPrice(level);

    IEnumerable<(string Kind, int Level, int Count)> Stacks() =>
        game.Board.Select(unit => (unit.typeKey, unit.level, 1))
            .Concat(game.Bag.Select(stack => (stack.typeKey, stack.level, stack.count)))
            .GroupBy(stack => (stack.Item1, stack.Item2))
            .Select(same => (same.Key.Item1, same.Key.Item2, same.Sum(stack => stack.Item3)));

    // The buy buttons take whatever coins are left; the weakest unit makes room in the bag, where its twins wait. Once
    // every unit on the board is past the free merges, more of them help only through stones, so coins are kept for those.
    void BuyUnits(bool stonesMissing)
    {
        GoHome();
        if (stonesMissing && game.Board.Length >= MergeController.MaxMergableCountOnField
            && game.Board.All(unit => StonesFor(unit.level) > 0)) return;
        while (BestOffer() is { } offer && offer.Price <= game.Coins)
        {
            if (game.Board.Length >= MergeController.MaxMergableCountOnField && !MakeRoom()) return;
            int units = game.Board.Length;
            game.Tap(offer.btn_buy).WaitUntil(() => game.Board.Length > units, what: "the bought unit").Wait(0.3f);
            game.ReachLobby();
        }
    }

    UI_BuyTurretButton? BestOffer() => game.All<UI_BuyTurretButton>()
        .Where(offer => offer.IsActiveAndEnabled && !offer.isUpgradePhase).MaxBy(offer => offer.btnLevel);

    bool MakeRoom()
    {
        if (Weakest() is not { } weakest) return false;
        game.DragUnit(weakest.GetCoordinate(), IntoBag).Wait(0.2f);
        return game.Board.Length < MergeController.MaxMergableCountOnField;
    }

    MergableStatusData? Weakest() =>
        game.Board.Where(unit => !IsUnderAdBox(unit.GetCoordinate())).MinBy(LineUps.GetBattlePoint);

    // Twins merge wherever they are, while the stones last; then the bag's best take the place of the board's worst.
    void CareForUnits()
    {
        GoHome();
        MergeBoardTwins();
        MergeInBag();
        BringOutTheStrongest();
        // What the bag brought out can make a pair worth merging, and that merge leaves a cell for the bag to fill again.
        MergeBoardTwins();
        BringOutTheStrongest();
    }

    void MergeBoardTwins()
    {
        while (game.Board.Where(unit => !IsUnderAdBox(unit.GetCoordinate())).GroupBy(unit => (unit.typeKey, unit.level))
                   .Where(twins => twins.Count() > 1 && WorthMerging(twins.Key.typeKey, twins.Key.level))
                   .Select(twins => twins.ToArray()).FirstOrDefault() is [var first, var second, ..])
        {
            int units = game.Board.Length;
            game.DragUnit(first.GetCoordinate(), second.GetCoordinate());
            if (StonesFor(first.level) > 0)
                game.WaitForPage("MergeUpSpecial").WaitUntilCalm().Tap("MergeUpSpecial/Merge");
            game.WaitUntil(() => game.Board.Length < units, what: "the merge").Wait(0.3f);
            GoHome();
        }
    }

    void MergeInBag()
    {
        // The free merges first; then the stones go to the highest pairs, which gain the most.
        while (game.Bag.Where(stack => stack.count > 1 && WorthMerging(stack.typeKey, stack.level))
                   .OrderBy(stack => StonesFor(stack.level) == 0 ? stack.level : -stack.level)
                   .Select(stack => (BagItemData?)stack).FirstOrDefault() is { } stack)
        {
            game.OpenBag().TapStack(stack.typeKey, stack.level).Tap("Merge").WaitForPage("BagMergePage").WaitUntilCalm();
            for (int level = stack.level; ;)
            {
                if (game.CanPress("MergeFree")) game.Tap("MergeFree").Wait(0.3f);
                else if (game.CanPress("MergePaid") && WorthMerging(stack.typeKey, level))
                    game.Tap("MergePaid").WaitForPage("MergeUpSpecial").WaitUntilCalm().Tap("MergeUpSpecial/Merge")
                        .WaitUntilGone("MergeUpSpecial").Wait(0.3f);
                else if (game.CanPress("NextLevel")) (level, _) = (level + 1, game.Tap("NextLevel").Wait(0.3f));
                else break;
            }
            game.Tap("BagMergePage/Back").WaitUntilGone("BagMergePage");
            GoHome();
        }
    }

    void BringOutTheStrongest()
    {
        while (StrongestInBag() is { } best && (game.Board.Length < MergeController.MaxMergableCountOnField
                   || Weakest() is { } weakest && LineUps.GetBattlePoint(weakest) < PointsOf(best)))
        {
            if (game.Board.Length >= MergeController.MaxMergableCountOnField && !MakeRoom()) return;
            if (FreeCell() is not { } cell) return;
            int units = game.Board.Length;
            game.OpenBag().PullOutOfBag(best.typeKey, best.level).DropOn(cell);
            game.WaitUntil(() => game.Board.Length > units, what: "the unit out of the bag");
            GoHome();
        }
    }

    BagItemData? StrongestInBag() => game.Bag is { Length: > 0 } bag ? bag.MaxBy(PointsOf) : null;

    static int PointsOf(BagItemData stack) => MergableDataTable.instance.GetBattlePoint(stack.typeKey, stack.level);

    Vector2Int? FreeCell()
    {
        HashSet<Vector2Int> taken = [.. game.Board.Select(unit => unit.GetCoordinate())];
        return Cells.Where(cell => !taken.Contains(cell) && !IsUnderAdBox(cell)).Select(cell => (Vector2Int?)cell)
            .FirstOrDefault();
    }

    static bool IsUnderAdBox(Vector2Int cell) =>
        MergeController.instance is { adBonusBox.Owner.ActiveSelf: true } board && board.adBonusPos == cell;
}
