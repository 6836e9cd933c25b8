namespace Turretry;

/// <summary>A unit's level as a number, on the field or on a page.</summary>
public sealed class StarNumberView : Component
{
    public required ITextHolder text;

    public void SetStar(int amount) => text.Text = amount.ToString();
}
