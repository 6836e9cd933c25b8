using System.Globalization;
using System.Text.Json.Serialization;

namespace Turretry;

/// <summary>What the six talents do at their levels. A run reads the cached values, so it keeps those it began with.</summary>
public sealed class TalentSystem : AssetLifeCycle, IContentCheck
{
    /// <param name="maxLevel">Negative for no limit.</param>
    [method: JsonConstructor]
    public readonly record struct TalentData(TalentType talentType, Sprite icon, int maxLevel)
    {
        internal string NameTerm => $"System/Talent_Item_{talentType}";
        internal string HintTerm => $"{NameTerm}_Des";

        public string GetDisplayName() => Localisation.Translate(NameTerm);

        /// <summary>Holds "{[value]}" where the effect goes.</summary>
        public string GetHintInfoText() => Localisation.Translate(HintTerm);
    }

    const int DotFromLevel = 21;

    static readonly TalentType[] talents = Enum.GetValues<TalentType>()[..(int)TalentType.Count];
    static readonly WorldLocal<float[]> cachedEffectValue = new(() => new float[talents.Length]);

    public TalentData[] talentData = [];

    public static TalentSystem Load() => Content.Load<TalentSystem>("data/talents.json");

    public static float GetCachedTalentEffectValue(TalentType type) => cachedEffectValue.Value[(int)type];

    public static TalentSystem instance => ApplicationController.Instance.GetAssetLifeCycle<TalentSystem>()!;

    /// <summary>
    /// The player owns as many talent levels as their own level allows, or every talent stands at its highest level,
    /// so that no further level could be drawn.
    /// </summary>
    public static bool GetIsReachTopLevel() =>
        GameSaveManager.Instance.GetTalentTotalLevel() >= HeroRoadSystem.instance.GetCurrentPlayerLevelData().level
        || !instance.CanAnyTakeLevel();

    bool CanAnyTakeLevel()
    {
        foreach (TalentType type in talents)
            if (CanTakeLevel(type)) return true;
        return false;
    }

    /// <summary>Whether a talent is below its highest level, if it has one.</summary>
    public bool CanTakeLevel(TalentType type) =>
        GetTalentData(type).maxLevel is var most && (most < 0 || GameSaveManager.Instance.GetTalentLevel(type) < most);

    public static bool GetNotifyState()
    {
        GameSaveManager save = GameSaveManager.Instance;
        if (save.LevelProgress < DotFromLevel || GetIsReachTopLevel()) return false;
        int price = GameFormulaSetting.instance.GetTalentPrice(save.GetTalentTotalLevel());
        return CurrencySystem.instance.VerifyCurrencyEnough(Currency.Type.Coin, price);
    }

    public override void Init() => CacheTalentEffectValue();

    public void CacheTalentEffectValue() => cachedEffectValue.Value = Array.ConvertAll(talents, GetCurrentTalentEffectValue);

    public TalentData GetTalentData(TalentType type) => Array.Find(talentData, data => data.talentType == type);

    public float GetTalentEffectValue(TalentType type, int level) => type switch
    {
        TalentType.CollideDefend => 1f - MathF.Pow(0.99f, level),
        >= 0 and < TalentType.Count => level * 0.01f,
        _ => 0f,
    };

    public float GetCurrentTalentEffectValue(TalentType type) =>
        GetTalentEffectValue(type, GameSaveManager.Instance.GetTalentLevel(type));

    /// <summary>A percentage with as many of its two decimals as it needs.</summary>
    public string GetCurrentTalentEffectDes(TalentType type) =>
        GetCurrentTalentEffectValue(type).ToString("0.##%", CultureInfo.InvariantCulture);

    public void Check(ContentErrors errors)
    {
        errors.RequireEachOnce(talents, talentData.Select(data => data.talentType), nameof(talentData));
        foreach (TalentData data in talentData)
        {
            errors.RequireTerm(data.NameTerm, $"talent {data.talentType}");
            errors.RequireTerm(data.HintTerm, $"talent {data.talentType}");
        }
    }
}
