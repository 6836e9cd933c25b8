/*
 * Holds the catalogue entry of one unit kind and derives the rest from its type key: the weapon,
 * and through it the template and fire rate, and the terms of its translated texts. Changing a key
 * therefore also means changing its weapon data and both terms, which Check verifies.
 */
using System.Text.Json.Serialization;

namespace Turretry;

/// <summary>One kind of unit in the catalogue.</summary>
public sealed class MergableData
{
    public required string typeKey;
    public required MergeableTier tier;
    public required Sprite sprite;
    public required Sprite spriteBig;

    /// <summary>
    /// Multiplies the attack that GameFormulaSetting computes for level and tier; 1 leaves it
    /// unchanged.
    /// </summary>
    public float atkRatio = 1f;
    public float hpRatio = 1f;

    [JsonIgnore] public Template<TurretSet> turretSetTemplate => Weapon.Template;

    /// <summary>As the unit pages show it.</summary>
    [JsonIgnore] public string fireRate => $"{ShotsPerSecond:0.0}/s";

    /// <summary>
    /// A period of 0.5 gives 2, which fireRate shows as 2.0/s.
    /// </summary>
    internal float ShotsPerSecond => 1f / Weapon.Period;
    internal WeaponData Weapon => WeaponData.Of(typeKey);

    string NameTerm => $"Turret/{typeKey}_Name";
    string DescriptionTerm => $"Turret/{typeKey}_Des";

    public string GetDisplayName() => Localisation.Translate(NameTerm);

    public string GetDisplayDescription() => Localisation.Translate(DescriptionTerm);

    internal void Check(ContentErrors errors)
    {
        string place = $"unit {typeKey}";
        errors.Require(atkRatio > 0f && hpRatio > 0f, place, "its ratios must be above 0");
        errors.RequireLoads(() => WeaponData.Of(typeKey), place);
        errors.RequireTerm(NameTerm, place);
        errors.RequireTerm(DescriptionTerm, place);
    }
}
