/*
 * Records lasting milestones: the level reached, tutorials seen, purchases and talents. Most are
 * marked members written by SaveGameSave, while talent levels have their own preference entries,
 * keyed by prefix and talent type.
 */
namespace Turretry;

public sealed partial class GameSaveManager
{
    public const string PP_Talent = "TalentData_";

    const int FullMenuLevel = 10;

    public void AddLevelProgress()
    {
        LevelProgress++;
        SaveGameSave();
    }

    /// <summary>
    /// Strictly above the limit: level 10 gives false, level 11 true.
    /// </summary>
    public bool GetIsAvailableToShowAllMenuBtn() => LevelProgress > FullMenuLevel;

    public void SetTutorialShowed_Merge()
    {
        // A repeated call ends here and so costs no save.
        if (isShowedTutorial_Merge) return;
        isShowedTutorial_Merge = true;
        SaveGameSave();
    }

    public void SetTutorialShowed_Buy()
    {
        if (isShowedTutorial_Buy) return;
        isShowedTutorial_Buy = true;
        SaveGameSave();
    }

    public bool GetIsPurchaseUser() => IsPurchaseUser;

    public void SetPurchaseUser(bool flag)
    {
        IsPurchaseUser = flag;
        SaveGameSave();
    }

    public void MarkFirstPurchaseRewarded()
    {
        firstPurchaseRewarded = true;
        SaveGameSave();
    }

    public int GetTalentLevel(TalentType talentType) => ReadCount(PP_Talent + talentType, 0, LargestCount);

    /// <summary>Goes to disk with the next save, such as that of its price.</summary>
    public void UpgradeTalent(TalentType talentType) =>
        PlayerPrefsProvider.SetInt(PP_Talent + talentType, GetTalentLevel(talentType) + 1);

    /// <summary>
    /// Casts 0 up to Count - 1 to talent types, so the enum must stay gapless with Count last.
    /// </summary>
    public int GetTalentTotalLevel() => Enumerable.Range(0, (int)TalentType.Count).Sum(type => GetTalentLevel((TalentType)type));
}
