namespace Turretry;

public sealed partial class MergeController
{
    const int HighestFreeMergeLevel = 4;

    public bool GetIsMatchedMergable(Mergable a, Mergable b) =>
        a != b && a.level == b.level && a.mergableData.typeKey == b.mergableData.typeKey;

    /// <summary>
    /// Merges <paramref name="a"/> into <paramref name="b"/> if they match, asking for merge stones where those are due.
    /// </summary>
    public IEnumerator TryToMerge(Mergable a, Mergable b, Action<bool>? onResult)
    {
        a.SetSortingLayer(false);
        b.SetSortingLayer(false);
        bool isMerged = false;
        if (GetIsMatchedMergable(a, b))
        {
            var pair = new TurretInfo(a.mergableData.typeKey, a.level);
            if (pair.level <= HighestFreeMergeLevel) MergeIf(true);
            else yield return UI_MergeUpSpecial.ShowMergeUpSpecialPage(pair, MergeIf);
        }
        onResult?.Invoke(isMerged);

        void MergeIf(bool agreed)
        {
            isMerged = agreed && IsOnBoard(a) && IsOnBoard(b) && GetIsMatchedMergable(a, b);
            if (isMerged) Merge(a, b);
        }
    }

    public Mergable Merge(Mergable a, Mergable b)
    {
        var result = new TurretInfo(a.mergableData.typeKey, a.level + 1);
        Mergable merged = fieldPlayer.SpawnMergable(result.id, b.coordinate, result.level, true);
        fieldPlayer.RemoveMergable(a);
        fieldPlayer.RemoveMergable(b);
        merged.PlayMergeAnimation();
        mergeParticleSystem.Transform.Position = merged.Transform.Position + new Vector3(0, 0, -3);
        mergeParticleSystem.Play();
        TryShowMergableHint(result, 0.2f);
        SaveBoard();
        AudioController.instance.PlayMergeSfx();
        achievementSystem.UpdateAchievement(AchievementType.MergeTurret, 1, AchievementProgressUpdateType.Addtive);
        RefreshMergableNotify();
        return merged;
    }

    /// <summary>Marks the units that could be merged now, once the player has been taught merging.</summary>
    public void RefreshMergableNotify()
    {
        Mergable[] units = fieldPlayer.GetAllMergables();
        foreach (Mergable unit in units)
            unit.SetMergableNotify(Save.isShowedTutorial_Merge && CanPayMerge(unit)
                && units.Any(other => GetIsMatchedMergable(unit, other)));
    }

    /// <summary>Lights the units that match the held one and greys the rest; with none held, clears both.</summary>
    public void RefreshMergeHint(Mergable? selected)
    {
        foreach (Mergable unit in fieldPlayer.GetAllMergables())
            unit.SetMergeHint(selected is null || unit == selected ? null : GetIsMatchedMergable(selected, unit));
    }

    bool CanPayMerge(Mergable unit) =>
        currencySystem[Currency.Type.MergeStone].amount >= gameFormulaSetting.GetMergeUpPrice(unit.level);
}
