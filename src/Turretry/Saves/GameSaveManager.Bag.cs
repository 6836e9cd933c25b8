namespace Turretry;

public sealed partial class GameSaveManager
{
    public const int bagUnlockLevel = 5;

    /// <summary>Raised whenever the bag is stored, which merely reading a bag with a stack of two or more also does.</summary>
    public event Action<BagItemData[]>? onBagStatusChange;

    bool announcingBag;

    public bool GetIsBagUnlocked()
    {
        if (IsBagUnlocked || LevelProgress <= bagUnlockLevel) return IsBagUnlocked;
        IsBagUnlocked = true;
        SaveGameSave();
        return true;
    }

    public void ForceUnlockBag()
    {
        IsBagUnlocked = true;
        SaveGameSave();
        if (UI_BagBtn.instance is not null) UIManager.instance.ForceShowBagBtnIfPossible();
    }

    public bool IsBagFull() => false;

    public BagItemData[] GetBagDatas()
    {
        BagItemData[] stored = ParseRecords<BagItemData>(ref bagJSON_Data,
            stack => IsUnit(stack.typeKey, stack.level) && stack.count is >= 0 and <= LargestCount) ?? [];
        (BagItemData[] merged, bool changed) = CompressBagItemDatas(stored);

        // A subscriber that reads the bag must not set off another announcement.
        if ((changed || bagJSON_Data is null) && !announcingBag) SaveBagStatus(merged);
        return merged;
    }

    public void SaveBagStatus(IEnumerable<BagItemData> records)
    {
        BagItemData[] merged = CompressBagItemDatas(records).Merged;
        bagJSON_Data = SaveJson.Write(merged);
        SaveGameSave();
        announcingBag = true;
        try
        {
            onBagStatusChange?.Invoke(merged);
        }
        finally
        {
            announcingBag = false;
        }
    }

    public void AddBagDataToBag(BagItemData record) => AddBagDatasToBag([record]);

    public void AddBagDatasToBag(IEnumerable<BagItemData> records) => SaveBagStatus([.. GetBagDatas(), .. records]);

    /// <summary>Takes out as many units of the record's kind and level as its count says.</summary>
    public void RemoveBagDataFromBag(BagItemData record)
    {
        List<BagItemData> bag = [.. GetBagDatas()];
        int index = bag.IndexOf(record);
        if (index < 0)
        {
            Log.Error($"BagItemDataNotExist: {record.typeKey}-{record.level}");
            return;
        }

        BagItemData rest = bag[index] with { count = bag[index].count - record.count };
        bag.RemoveAt(index);
        if (rest.count > 0) bag.Add(rest);
        SaveBagStatus(bag);
    }

    /// <summary>One stack for each kind and level. Only a lone unit keeps its tier: ask the catalogue for a stack's.</summary>
    static (BagItemData[] Merged, bool Changed) CompressBagItemDatas(IEnumerable<BagItemData> records)
    {
        List<BagItemData> merged = [];
        bool changed = false;
        foreach (IGrouping<BagItemData, BagItemData> same in records.GroupBy(record => record))
        {
            BagItemData first = same.Key;
            int sum = (int)Math.Min(same.Sum(record => Math.Max(record.count, 1L)), LargestCount);
            bool rebuilt = sum >= 2 || first.count == 0;
            merged.Add(rebuilt ? new BagItemData(first.typeKey, first.level, sum, MergeableTier.Common) : first);
            changed |= rebuilt;
        }

        return ([.. merged], changed);
    }
}
