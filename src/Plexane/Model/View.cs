namespace Plexane;

public abstract class View
{
    public string name = "";
    public List<ViewPageItem> viewPageItems = [];

    /// <summary>The instances that the items were last given.</summary>
    internal IEnumerable<ViewElement> LiveElements => viewPageItems.LiveElements();
}

/// <summary>Items that stay while one full page of this state follows another.</summary>
public sealed class ViewState : View
{
    public int targetFrameRate = -1;
}
