/*
 * Gives each text about units a property of its own, so that callers name a term as a member the
 * compiler checks and not as a loose string. Each getter passes a key under "Turret/" to Of, which
 * the enclosing class declares and which asks Localisation for the translation. The getters hold
 * no text: the lookup runs again at each read, so the answer follows the language in force at that
 * moment.
 */
namespace Turretry;

public static partial class ScriptLocalization
{
    /// <summary>
    /// Nested in ScriptLocalization so that it can call the private Of without a qualifier. The
    /// class name repeats the group in the key: ScriptLocalization.Turret.Power reads
    /// "Turret/Power".
    /// </summary>
    public static class Turret
    {
        /// <summary>
        /// A C# identifier can't start with a digit, hence the leading underscore, which the key
        /// doesn't have: _001_Des asks for "Turret/001_Des". The zeros in front belong to the key
        /// and have to stay.
        /// </summary>
        public static string _001_Des => Of("Turret/001_Des");
        public static string _001_Name => Of("Turret/001_Name");
        public static string _002_Des => Of("Turret/002_Des");
        public static string _002_Name => Of("Turret/002_Name");
        public static string _003_Des => Of("Turret/003_Des");
        public static string _003_Name => Of("Turret/003_Name");
        public static string _004_Des => Of("Turret/004_Des");
        public static string _004_Name => Of("Turret/004_Name");
        public static string _005_Des => Of("Turret/005_Des");
        public static string _005_Name => Of("Turret/005_Name");
        public static string _006_Des => Of("Turret/006_Des");
        public static string _006_Name => Of("Turret/006_Name");
        public static string _007_Des => Of("Turret/007_Des");
        public static string _007_Name => Of("Turret/007_Name");
        public static string _008_Des => Of("Turret/008_Des");
        public static string _008_Name => Of("Turret/008_Name");
        public static string _009_Des => Of("Turret/009_Des");
        public static string _009_Name => Of("Turret/009_Name");
        public static string _010_Des => Of("Turret/010_Des");
        public static string _010_Name => Of("Turret/010_Name");
        public static string _011_Des => Of("Turret/011_Des");
        public static string _011_Name => Of("Turret/011_Name");
        public static string _012_Des => Of("Turret/012_Des");
        public static string _012_Name => Of("Turret/012_Name");
        public static string _013_Des => Of("Turret/013_Des");
        public static string _013_Name => Of("Turret/013_Name");
        public static string _014_Des => Of("Turret/014_Des");
        public static string _014_Name => Of("Turret/014_Name");
        public static string _015_Des => Of("Turret/015_Des");
        public static string _015_Name => Of("Turret/015_Name");
        public static string _016_Des => Of("Turret/016_Des");
        public static string _016_Name => Of("Turret/016_Name");
        public static string _017_Des => Of("Turret/017_Des");
        public static string _017_Name => Of("Turret/017_Name");
        public static string _018_Des => Of("Turret/018_Des");
        public static string _018_Name => Of("Turret/018_Name");
        public static string _019_Des => Of("Turret/019_Des");
        public static string _019_Name => Of("Turret/019_Name");
        public static string _020_Des => Of("Turret/020_Des");
        public static string _020_Name => Of("Turret/020_Name");
        /// <summary>
        /// The level is part of the key and not a parameter, so the caller picks the property that
        /// fits the level.
        /// </summary>
        public static string BuyTurretInfo_LV1 => Of("Turret/BuyTurretInfo_LV1");
        public static string BuyTurretInfo_LV2 => Of("Turret/BuyTurretInfo_LV2");
        public static string BuyTurretInfo_LV3 => Of("Turret/BuyTurretInfo_LV3");
        public static string Common => Of("Turret/Common");
        public static string Epic => Of("Turret/Epic");
        /// <summary>
        /// UnitFacts.Build writes this key out as a literal, as it does those of Health and Power,
        /// so renaming the term means changing both places.
        /// </summary>
        public static string FireRate => Of("Turret/FireRate");
        public static string Health => Of("Turret/Health");
        public static string Information => Of("Turret/Information");
        public static string Legendary => Of("Turret/Legendary");
        /// <summary>
        /// The buttons of UI_FieldItemInfoPage and UI_BagItemInfoPage carry this key and the next
        /// as literals. A renamed term has to be changed there too.
        /// </summary>
        public static string Move2Bag => Of("Turret/Move2Bag");
        public static string Move2Field => Of("Turret/Move2Field");
        public static string NewTurret => Of("Turret/NewTurret");
        public static string Power => Of("Turret/Power");
        public static string Rare => Of("Turret/Rare");
        public static string Special => Of("Turret/Special");
        public static string Speciel => Of("Turret/Speciel");
    }
}
