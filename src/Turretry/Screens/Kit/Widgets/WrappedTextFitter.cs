namespace Turretry;

/// <summary>Sizes a label to its text: one line while that is short enough, else as many as it needs.</summary>
public sealed class WrappedTextFitter : LayoutController
{
    string? measured;

    public required float MaxWidth { get; init; }

    protected override bool Apply()
    {
        Label label = Owner.Require<Label>();
        if (label.Text == measured) return false;
        measured = label.Text;
        RectTransform.Size = label.Layout.PreferredSize(MaxWidth) + new Vector2(1f, 0f);
        return true;
    }
}
