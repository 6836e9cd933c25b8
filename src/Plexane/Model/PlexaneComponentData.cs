namespace Plexane;

/// <summary>Points at a member of a component inside an element.</summary>
public class PlexaneComponentData
{
    /// <summary>Empty for the element's own object.</summary>
    public string targetTransformPath = "";

    /// <summary>A full type name; that of <see cref="SceneObject"/> means the object itself.</summary>
    public string targetComponentType = "";

    public string targetPropertyName = "";

    internal string ComponentId => $"{targetTransformPath}#{targetComponentType}";
}

public sealed class ViewElementPropertyOverrideData : PlexaneComponentData
{
    public PropertyOverride Value = new();
}

public sealed class ViewElementEventData : PlexaneComponentData
{
    public string scriptName = "";
    public string methodName = "";

    internal string DelegateId => $"{scriptName};{methodName}";
}

public sealed class ViewElementNavigationData : PlexaneComponentData
{
    public NavigationMode mode;

    public ViewElementNavigationData() => targetPropertyName = "m_Navigation";

    public Navigation navigation => new(mode);
}

public sealed class ViewElementNavigationTarget : PlexaneComponentData
{
    public string viewPageItemId = "";
}

public sealed class ViewElementNavigationDataViewState
{
    public string viewPageItemId = "";
    public List<ViewElementNavigationData> navigationDatas = [];
}
