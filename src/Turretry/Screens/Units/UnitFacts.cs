/*
 * Shows the name, description, power, fire rate and health of a unit. Build lays out the labels
 * and the three rows and returns the component, which UnitPage fills through Show. Show takes its
 * figures from GameFormulaSetting, or health and buff from the live figures if there are some.
 * ShareOfBest sets the length of each bar, and Stat writes the figure and lets the bar grow.
 */
namespace Turretry;

/// <summary>A unit's name, description and figures. Each bar sets the kind against the best of the catalogue.</summary>
public sealed class UnitFacts : Component
{
    public const float Width = Kit.DialogContentWidth;
    public const float Height = 520f;

    public required Label nameText { get; init; }
    public required Label desText { get; init; }
    public required Stat Power { get; init; }
    public required Stat FireRate { get; init; }
    public required Stat Health { get; init; }

    public static SceneObject Build(out UnitFacts facts) => SceneObject.Ui("Facts").Sized(Width, Height).Holding(
            Kit.Label(Styles.Title.Gold(), out Label name).At(0, 0, Width, 96),
            Kit.Label(Styles.Body.Soft(), out Label description).At(8, 98, Width - 16, 108),
            Row(Icons.Power, "Turret/Power", Palette.Orange, out Stat power).At(0, 218, Width, 94),
            Row(Icons.FireRate, "Turret/FireRate", Palette.Sky, out Stat fireRate).At(0, 322, Width, 94),
            Row(Icons.Heart, "Turret/Health", Palette.Red, out Stat health).At(0, 426, Width, 94))
        .With(new UnitFacts { nameText = name, desText = description, Power = power, FireRate = fireRate, Health = health },
            out facts);

    /// <summary>
    /// Static, because the label belongs to the page's ribbon and not to these facts.
    /// </summary>
    public static void ShowTier(Label tierText, MergeableTier tier)
    {
        tierText.Text = MergableDataTable.instance.GetTierDisplayText(tier);
        tierText.Color = MergableDataTable.instance.GetTierColor(tier);
    }

    /// <summary>
    /// A null live means a unit that isn't on the field: no bonus is shown, and the description
    /// keeps its full ratio.
    /// </summary>
    public void Show(MergableData data, int level, LiveFigures? live = null)
    {
        GameFormulaSetting formulas = GameFormulaSetting.instance;
        // Rounds up, so 10.2 shows as 11.
        int power = Maths.CeilToInt(formulas.GetMergableATK(data, level));
        int health = live?.MaxHealth ?? Maths.CeilToInt(formulas.GetMergableHP(data, level));
        float buff = live?.AttackBuff ?? 0f;
        // The bonus is a share of the power already rounded: a power of 11 with a buff of 0.25
        // gives 2.75, shown as +3. Without a positive buff nothing is added.
        string bonus = buff > 0f ? $"<size=60%><color=green>+{Maths.CeilToInt(buff * power)}</color></size>" : "";

        nameText.Text = data.GetDisplayName();
        desText.Text = Describe(data, level, isBrief: live is not null);
        // The other kinds are measured at the same level, so the bar compares kinds and not
        // levels. After the root, a kind with a quarter of the best power fills half the bar. The
        // buff doesn't lengthen it.
        Power.Show($"{power}{bonus}", ShareOfBest(data, kind => formulas.GetMergableATK(kind, level)));
        // The figure is the catalogue's own text, while the bar needs a number and takes the shots
        // per second.
        FireRate.Show(data.fireRate, ShareOfBest(data, kind => kind.ShotsPerSecond));
        // The bar stays with the formula's health even when the figure beside it is the live one.
        Health.Show($"{health}", ShareOfBest(data, kind => formulas.GetMergableHP(kind, level)));
    }

    /// <summary>
    /// A weapon without a boost has no ratio to fill in, so its description is returned as it is.
    /// </summary>
    static string Describe(MergableData data, int level, bool isBrief)
    {
        if (data.Weapon.Boost is not { } boost) return data.GetDisplayDescription();
        // Each level counts, the first included: a base of 0.1 and 0.05 per level make 0.25 at
        // level 3.
        string ratio = NumberStringHelper.GetPercent(boost.BaseRatio + boost.LevelAddRatio * level);
        return Localisation.Fill(data.GetDisplayDescription(), "ratio", isBrief ? ratio.Replace(".00", "") : ratio);
    }

    // The root keeps the ordinary kinds readable beside the few extreme ones.
    static float ShareOfBest(MergableData data, Func<MergableData, float> measure) =>
        MathF.Sqrt(measure(data) / MergableDataTable.instance.allTurretDatas.Max(measure));

    static SceneObject Row(Sprite icon, string term, Hue hue, out Stat stat)
    {
        SceneObject row = Kit.Well(
            Kit.Picture(icon, 76).CentreAt(56, 48),
            Kit.Text(term, Styles.Body.Wrapping(false).Left()).At(114, 18, 190, 60),
            Kit.Bar(hue, out Slider bar).At(310, 29, 320, 38),
            Kit.Label(Styles.Heading.Right(), out Label figure).At(640, 14, 156, 66));
        stat = new Stat(figure, bar);
        return row;
    }

    /// <summary>What a unit on the board has with its talents and buffs.</summary>
    public readonly record struct LiveFigures(int MaxHealth, float AttackBuff);

    /// <summary>
    /// Pairs the figure with its bar, so that Show sets both together.
    /// </summary>
    public sealed record Stat(Label Figure, Slider Bar)
    {
        public void Show(string figure, float share)
        {
            (Figure.Text, Bar.Value) = (figure, 0f);
            // A tween left from an earlier showing would go on writing to the bar. The new one
            // starts from the zero set above.
            Bar.KillTweens();
            Bar.TweenValue(share, 0.5f).SetDelay(0.12f).SetEase(Ease.OutCubic);
        }
    }
}
