/*
 * Gives the interface its icon sprites, either as fixed fields or looked up by a currency's name.
 * The fields are filled once, when the class is initialised, and each passes its own name to
 * Named, which puts the icon folder in front and asks Sprite for the picture. Of takes the same
 * path with an enum name, while Unit goes to a separate folder. Inline loads no sprite: it returns
 * markup that refers to an icon by name within a text.
 */
namespace Turretry;

/// <summary>The pictures under art/icons.</summary>
public static class Icons
{
    /// <summary>
    /// The field's name is also the picture's name, here icons/Ad. Renaming a field therefore
    /// changes the picture it asks for, so the art must be renamed along with it.
    /// </summary>
    public static readonly Sprite Ad = Named(nameof(Ad));
    public static readonly Sprite AdBox = Named(nameof(AdBox));
    public static readonly Sprite Auto = Named(nameof(Auto));
    public static readonly Sprite Back = Named(nameof(Back));
    public static readonly Sprite Bag = Named(nameof(Bag));
    public static readonly Sprite BattlePass = Named(nameof(BattlePass));
    public static readonly Sprite Blocks = Named(nameof(Blocks));
    public static readonly Sprite Boss = Named(nameof(Boss));
    public static readonly Sprite Calendar = Named(nameof(Calendar));
    public static readonly Sprite Check = Named(nameof(Check));
    public static readonly Sprite ChestEpicToken = Named(nameof(ChestEpicToken));
    public static readonly Sprite ChestRare = Named(nameof(ChestRare));
    public static readonly Sprite ChestSpecial = Named(nameof(ChestSpecial));
    public static readonly Sprite ChestSpecialToken = Named(nameof(ChestSpecialToken));
    public static readonly Sprite Close = Named(nameof(Close));
    public static readonly Sprite Coin = Named(nameof(Coin));
    public static readonly Sprite CoinPile = Named(nameof(CoinPile));
    public static readonly Sprite CoinSack = Named(nameof(CoinSack));
    public static readonly Sprite DailyQuestPoint = Named(nameof(DailyQuestPoint));
    public static readonly Sprite DoubleCoinScroll = Named(nameof(DoubleCoinScroll));
    public static readonly Sprite FireRate = Named(nameof(FireRate));
    public static readonly Sprite GachaCapsule = Named(nameof(GachaCapsule));
    public static readonly Sprite Gem = Named(nameof(Gem));
    public static readonly Sprite GemGenerator = Named(nameof(GemGenerator));
    public static readonly Sprite GemPile = Named(nameof(GemPile));
    public static readonly Sprite GemSack = Named(nameof(GemSack));
    public static readonly Sprite GeneratorStone = Named(nameof(GeneratorStone));
    public static readonly Sprite Gift = Named(nameof(Gift));
    public static readonly Sprite GoldCube = Named(nameof(GoldCube));
    public static readonly Sprite GrowthFund = Named(nameof(GrowthFund));
    public static readonly Sprite Hand = Named(nameof(Hand));
    public static readonly Sprite Heart = Named(nameof(Heart));
    public static readonly Sprite Hourglass = Named(nameof(Hourglass));
    public static readonly Sprite Info = Named(nameof(Info));
    public static readonly Sprite Lock = Named(nameof(Lock));
    public static readonly Sprite MergeStone = Named(nameof(MergeStone));
    public static readonly Sprite MidasHand = Named(nameof(MidasHand));
    public static readonly Sprite MonthCard = Named(nameof(MonthCard));
    public static readonly Sprite Music = Named(nameof(Music));
    public static readonly Sprite NavDuel = Named(nameof(NavDuel));
    public static readonly Sprite NavEvent = Named(nameof(NavEvent));
    public static readonly Sprite NavHome = Named(nameof(NavHome));
    public static readonly Sprite NavShop = Named(nameof(NavShop));
    public static readonly Sprite NavTalent = Named(nameof(NavTalent));
    public static readonly Sprite NoAds = Named(nameof(NoAds));
    /// <summary>
    /// The underscore is part of the picture's name, icons/Player_EXP, so tidying the field to the
    /// usual naming style would break the match.
    /// </summary>
    public static readonly Sprite Player_EXP = Named(nameof(Player_EXP));
    public static readonly Sprite Plus = Named(nameof(Plus));
    public static readonly Sprite Pointer = Named(nameof(Pointer));
    public static readonly Sprite Power = Named(nameof(Power));
    public static readonly Sprite PvP_Crown = Named(nameof(PvP_Crown));
    public static readonly Sprite Quest = Named(nameof(Quest));
    public static readonly Sprite Settings = Named(nameof(Settings));
    public static readonly Sprite Shake = Named(nameof(Shake));
    public static readonly Sprite Sound = Named(nameof(Sound));
    public static readonly Sprite SpinToken = Named(nameof(SpinToken));
    public static readonly Sprite Star = Named(nameof(Star));
    public static readonly Sprite StonePile = Named(nameof(StonePile));
    public static readonly Sprite TalentAreaDamage = Named(nameof(TalentAreaDamage));
    public static readonly Sprite TalentCollideDefend = Named(nameof(TalentCollideDefend));
    public static readonly Sprite TalentFireRate = Named(nameof(TalentFireRate));
    public static readonly Sprite TalentHealth = Named(nameof(TalentHealth));
    public static readonly Sprite TalentIdle = Named(nameof(TalentIdle));
    public static readonly Sprite TalentSingleDamage = Named(nameof(TalentSingleDamage));
    public static readonly Sprite Tower = Named(nameof(Tower));
    public static readonly Sprite Trophy = Named(nameof(Trophy));
    public static readonly Sprite Upgrade = Named(nameof(Upgrade));
    public static readonly Sprite Vibration = Named(nameof(Vibration));
    /// <summary>
    /// A new icon needs a picture and a field of the same name; no other list here has to be kept
    /// in step.
    /// </summary>
    public static readonly Sprite Wheel = Named(nameof(Wheel));

    /// <summary>
    /// The lookup goes by the enum member's name and not through the fields above, so a currency
    /// needs a picture named exactly like its member but no field. A member called Coin would give
    /// icons/Coin. A value with no member turns into its number, and the path then ends in that
    /// number.
    /// </summary>
    public static Sprite Of(Currency.Type currency) => Named(currency.ToString());

    /// <summary>
    /// The key is used as it stands after units/, so its spelling must match the picture's name: a
    /// key of abc asks for units/abc.
    /// </summary>
    public static Sprite Unit(string typeKey) => Sprite.Named("units/" + typeKey);

    /// <summary>The tag that shows a currency inside a text.</summary>
    public static string Inline(Currency.Type currency) => Inline(currency.ToString());

    /// <summary>
    /// The name goes into the tag without quotes or escaping, so it should be a plain word with no
    /// spaces or angle brackets. It is looked up in TextIconAtlas and not in the icons folder, so
    /// an icon shown in text must be in that atlas too. For Gem the tag ends in name=Gem&gt;.
    /// </summary>
    public static string Inline(string name) => $"<sprite=\"TextIconAtlas\" name={name}>";

    /// <summary>
    /// This runs while the fields above are still being filled, in the order they are written. It
    /// reads no static field; if it came to need one, that field would have to stand above the
    /// first icon or it would still be unset.
    /// </summary>
    static Sprite Named(string name) => Sprite.Named("icons/" + name);
}
