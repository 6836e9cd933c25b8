/*
 * Holds the shared colours and hues, and picks a hue for a tier, a popup button type or a
 * currency. A Color is one flat tone, while a Hue carries the several tones that drawn pieces
 * need, such as Face and Shade. The button and currency lookups return the fixed fields above
 * them; the tier lookup builds a new Hue from the data table on each call.
 */
namespace Turretry;

/// <summary>Every colour of the screens.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1B1740);
    public static readonly Color PanelDark = Color.Hex(0x262057);
    public static readonly Color Panel = Color.Hex(0x332B73);
    public static readonly Color Row = Color.Hex(0x463C9A);
    public static readonly Color Well = Color.Hex(0x1F1A4A);
    public static readonly Color Track = Color.Hex(0x2B2460);
    public static readonly Color SoftText = Color.Hex(0xC9C8F5);
    /// <summary>
    /// The one colour here with an alpha of its own; callers thin the others with WithAlpha.
    /// </summary>
    public static readonly Color Dimmer = Color.Hex(0x140E3C, 0.8f);
    public static readonly Color Scene = Color.Hex(0x3442E6);
    public static readonly Color Night = Color.Hex(0x30237F);
    public static readonly Color Sunlight = Color.Hex(0xFFD98A);

    public static readonly Hue Sky = new(0x3EC6FF, 0x1E8FE0);
    public static readonly Hue Blue = new(0x4D7CFF, 0x2F4FD0);
    public static readonly Hue Dark = new(0x463C9A, 0x2C2566);
    public static readonly Hue Gray = new(0x8E9BC4, 0x565F8F);
    public static readonly Hue Green = new(0x62E04A, 0x2FA83A);
    public static readonly Hue Orange = new(0xFF9A2E, 0xE8621A);
    public static readonly Hue Purple = new(0xB565FF, 0x7B35D6);
    public static readonly Hue Red = new(0xFF5A5F, 0xCF2B48);
    /// <summary>
    /// KitButton compares its hue with this one and, unless disabled, switches to ink letters
    /// without an outline, so this face must stay light enough to read them on.
    /// </summary>
    public static readonly Hue White = new(0xDCE4F5, 0x8E9BC4);
    public static readonly Hue Yellow = new Hue(0xFFD93B, 0xF5A300) with { Lip = Color.Hex(0xE08600) };
    public static readonly Hue Pink = new(0xFF7AC8, 0xDB3F9B);
    public static readonly Hue Disabled = new(0x7D7FA3, 0x55567C);
    public static readonly Hue Steel = new(0xA9B4D6, 0x69739F);
    public static readonly Hue Amber = new(0xFFB020, 0xE8621A);

    public static Hue Of(MergeableTier tier)
    {
        MergableDataTable catalogue = MergableDataTable.Load();
        // The table gives two colours for a tier, so the shadow fills both the second and the
        // third place of the Hue.
        Color shadow = catalogue.GetTierColor_Shadow(tier);
        return new Hue(catalogue.GetTierColor(tier), shadow, shadow);
    }

    /// <summary>
    /// A type without an arm of its own falls to Sky without an error, so a new button type needs
    /// an arm here to get another colour.
    /// </summary>
    public static Hue Of(UI_PopupButtonType colour) => colour switch
    {
        UI_PopupButtonType.Blue => Blue,
        UI_PopupButtonType.Dark => Dark,
        UI_PopupButtonType.Gray => Gray,
        UI_PopupButtonType.Green => Green,
        UI_PopupButtonType.Orange => Orange,
        UI_PopupButtonType.Purple => Purple,
        UI_PopupButtonType.Red => Red,
        UI_PopupButtonType.White => White,
        UI_PopupButtonType.Yellow => Yellow,
        _ => Sky,
    };

    /// <summary>The colour of the reward cell that holds a currency.</summary>
    public static Hue Of(Currency.Type currency) => currency switch
    {
        Currency.Type.Gem or Currency.Type.MergeStone or Currency.Type.ChestEpicToken => Purple,
        Currency.Type.Player_EXP or Currency.Type.SpinToken or Currency.Type.ChestSpecialToken => Green,
        Currency.Type.DoubleCoinScroll => Amber,
        _ => Sky,
    };
}
