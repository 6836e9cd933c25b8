namespace Plexane;

/// <summary>A reusable set of overrides.</summary>
public sealed class ViewElementOverride
{
    readonly List<ViewElementPropertyOverrideData> values = [];

    public List<ViewElementPropertyOverrideData> GetValues() => values;

    public void Add(ViewElementPropertyOverrideData item) => values.Add(item);
}

public sealed class ViewElementOverrideAsset
{
    public Template<ViewElement>? targetViewElement;
    public List<ViewElementPropertyOverrideData> viewElementOverride = [];
}

/// <summary>Keeps a set of overrides on a template.</summary>
public sealed class ViewElementOverrideHelper : Component
{
    public ViewElementOverride overrideData = new();
}
