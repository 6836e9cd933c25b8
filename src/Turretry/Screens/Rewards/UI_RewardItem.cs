/*
 * Draws a currency reward as an icon, a short number and a colour, with optional bonus marks. The
 * SetupView overloads differ only in where the picture, amount and tap action come from, and all
 * end in the one that takes a sprite and an action. That one also wipes what a pooled cell's last
 * use left, so SetIsBonus, SetCheckMask and TweenView belong after it.
 */
namespace Turretry;

/// <summary>A cell for an amount of a currency.</summary>
public sealed class UI_RewardItem : RewardCell
{
    public static readonly Template<UI_RewardItem> Template = new("RewardItem", () => Cell(out _));

    public required RewardCellView view { get; init; }
    public required SceneObject[] bonusObjects { get; init; }
    public required Label bonusText { get; init; }

    /// <summary>A cell that is a fixed part of a page, at any square size.</summary>
    public static SceneObject Build(out UI_RewardItem item) => InSlot(Cell(out item));

    /// <summary>
    /// A null action here leaves the tap without effect; the hint is added only by the overloads
    /// that take a hint or a RewardInfo.
    /// </summary>
    public void SetupView(Sprite sprite, int rewardAmount, Action? onClick)
    {
        CurrencySystem currencies = CurrencySystem.instance;
        // Only the sprite is known here, so the currency is found by comparing icons. A picture
        // that belongs to no currency gets amber.
        Currency? pictured = currencies.GetCurrencies().Find(currency => currency.Icon == sprite);
        Hue hue = pictured is null ? Palette.Amber : Palette.Of(pictured.type);
        view.Show(sprite, NumberStringHelper.GetFormattedNumber(rewardAmount), hue);
        Prepare(onClick);
        // A pooled cell may still wear the marks of its last use, so they come off at each set-up
        // and the caller puts them on again.
        SetIsBonus(false);
        SetBonusText(currencies[Currency.Type.DoubleCoinScroll].DisplayIconString + ScriptLocalization.Bonus.Effect);
    }

    public void SetupView(Sprite sprite, int rewardAmount, string itemHint) =>
        SetupView(sprite, rewardAmount, () => UI_MessageBubble.Show(itemHint, Transform, UI_MessageBubble.TriPosition.Down));

    public void SetupView(CurrencyUsageData reward, Action? onClick) =>
        SetupView(CurrencySystem.instance[reward.type].Icon, reward.amount, onClick);

    public void SetupView(Currency.Type type, int amount) => SetupView(new CurrencyUsageData(type, amount));

    /// <summary>
    /// Goes through RewardInfo to gain a hint, which the overload with an action does not look up.
    /// </summary>
    public void SetupView(CurrencyUsageData usageData) => SetupView(new RewardInfo(usageData));

    /// <summary>Without an action, a tap shows the reward's hint.</summary>
    public void SetupView(RewardInfo info, Action? onClick = null)
    {
        if (onClick is null) SetupView(info.sprite, info.amount, info.hint);
        else SetupView(info.sprite, info.amount, onClick);
    }

    public void SetIsBonus(bool isbonus)
    {
        foreach (SceneObject mark in bonusObjects) mark.SetActive(isbonus);
    }

    public void SetBonusText(string txt) => bonusText.Text = txt;

    /// <summary>
    /// Call it after SetupView, whose Prepare completes running tweens and would end the pop at
    /// once.
    /// </summary>
    public void TweenView() => PopIn();

    static SceneObject Cell(out UI_RewardItem item)
    {
        SceneObject face = Kit.RewardCell(out RewardCellView view).Filling().Pressable(out Button button);
        SceneObject halo = Kit.Halo(Palette.Amber.Face.WithAlpha(0.6f)).Inactive();
        SceneObject tag = Kit.Tag("", Palette.Red, out LocalisedText bonus, 30).OnTopEdge(-8).Scaled(0.72f).Inactive();
        // The marks hang on the icon's parent, inside the popping part, so they scale with the
        // face.
        view.Icon.Transform.Parent!.Owner.Holding(halo, tag);
        // First among its siblings, the halo is drawn behind the icon.
        halo.Transform.MoveToFirst();

        SceneObject popping = Kit.Group("View", face);
        return SceneObject.Ui("RewardItem").Sized(Side, Side).Holding(popping).With(new UI_RewardItem
        {
            view = view, button = button, viewTransform = popping.Transform, checkMask = view.Claimed,
            bonusObjects = [halo, tag], bonusText = bonus.Label,
        }, out item);
    }
}
