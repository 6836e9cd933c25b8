namespace Turretry;

/// <summary>An icon and an amount in a coloured frame.</summary>
public sealed class RewardCellView : Component
{
    public required Recolourable Frame { get; init; }
    public required Image Icon { get; init; }
    public required Label Amount { get; init; }

    /// <summary>The veil and check mark; off at first.</summary>
    public required SceneObject Claimed { get; init; }

    /// <summary>The padlock; off at first.</summary>
    public required SceneObject Locked { get; init; }

    public void Show(Sprite icon, string amount, Hue hue) => (Icon.Sprite, Amount.Text, Frame.Hue) = (icon, amount, hue);

    public void Show(Currency.Type currency, int amount) =>
        Show(Icons.Of(currency), NumberStringHelper.GetFormattedNumber(amount), Palette.Of(currency));
}
