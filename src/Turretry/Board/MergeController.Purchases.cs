/*
 * Creates new units and rewards the player for them. A kind is drawn for the wanted level, then
 * the unit goes onto the board or, when that is full, into the bag. The call returns false and
 * grants no experience when both are full. The first unit of a kind can also be presented, which
 * is remembered in the player prefs.
 */
namespace Turretry;

public sealed partial class MergeController
{
    public const string hint_prefix = "hintPrefix_";

    /// <summary>The unit has the button's number as its level.</summary>
    public bool CreateTurretByBtnLevel(int btnLevel, out TurretInfo info)
    {
        info = new TurretInfo(DrawKind(btnLevel), btnLevel);
        return CreateTurret(info);
    }

    public bool CreateTurret(int level, out MergableStatusData record)
    {
        // The coordinate (0, 0) is only a filler in the record; the real cell is chosen when the
        // unit is placed.
        record = new MergableStatusData(DrawKind(level), level, 0, 0);
        return CreateTurret(record.typeKey, level);
    }

    public bool CreateTurret(TurretInfo info) => CreateTurret(info.id, info.level);

    /// <summary>Onto the board, or into the bag when the board is full.</summary>
    public bool CreateTurret(string typeKey, int level)
    {
        if (!CheckIsFieldFull()) CreateTurretToField(typeKey, level);
        else if (Save.IsBagFull()) return false;
        else CreateTurretToBag(typeKey, level);

        // Experience doubles with each level: level 1 gives 1, level 2 gives 2 and level 4 gives
        // 8. It comes after the placing, so a refused unit earns none.
        AddPlayerEXP(Maths.CeilToInt(MathF.Pow(2f, level - 1)));
        return true;
    }

    public void CreateTurretToField(string typeKey, int level)
    {
        // Generators take up cells as well, so the unit limit alone does not promise a free one.
        Vector2Int cell = FreeCellNearest(CentreCell) ?? throw new InvalidOperationException("Can't Create turret To Feild");
        Mergable unit = fieldPlayer.SpawnMergable(typeKey, cell, level, true);
        // The unit starts at the button and is then sent to the cell that it already owns.
        unit.Transform.Position = setting.btnWorldPos;
        unit.ResetPositionToCoordinate(false);
        unit.PlayMergeAnimation();
        SaveBoard();
    }

    public void CreateTurretToBag(string typeKey, int level)
    {
        if (!Save.GetIsBagUnlocked()) Save.ForceUnlockBag();
        Save.AddBagDataToBag(new BagItemData(typeKey, level, 1, MergeableTier.Common));
    }

    public void AddPlayerEXP(int amount)
    {
        currencySystem.AddCurrency(Currency.Type.Player_EXP, amount, "");
        uiManager.SpawnCurrencyTrail(Currency.Type.Player_EXP, amount, 8, endPos: UI_HeroRoadButton.TrailEnd);
    }

    public bool IsMergableHintShowed(string typeKey) => PlayerPrefsProvider.GetInt(hint_prefix + typeKey, 0) == 1;

    public void SetMergableHintShowed(string typeKey) => PlayerPrefsProvider.SetInt(hint_prefix + typeKey, 1);

    /// <summary>Presents the first unit of a kind that the player gets.</summary>
    public bool TryShowMergableHint(TurretInfo info, float delay = 0f)
    {
        if (IsMergableHintShowed(info.id)) return false;
        // Marked before the delay, so a second unit of the kind within that time is not presented
        // again.
        SetMergableHintShowed(info.id);
        StartRoutine(ShowHint());
        return true;

        IEnumerator ShowHint()
        {
            yield return Yielders.GetWaitForSeconds(delay);
            UI_TurretInfoPage.SetCurrentTurretInfo(info);
            UI_RewardPage_Turret.ShowRewardList(info, null);
        }
    }

    /// <summary>
    /// Levels 1 and 2 have draws of their own; every other level shares the last one.
    /// </summary>
    string DrawKind(int level) => gachaManager.GetGachaResult(level switch
    {
        1 => GachaManager.GachaType.Battle_LV1,
        2 => GachaManager.GachaType.Battle_LV2,
        _ => GachaManager.GachaType.Battle_Max,
    }).typeKey;
}
