namespace Plexane;

/// <summary>Marks a method that the page asset may bind a control to. It takes the control as a component.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PlexaneEventAttribute(string groupName = "Default") : Attribute
{
    public string GetGroupName() => groupName;
}

[AttributeUsage(AttributeTargets.Method)]
public sealed class ViewEventGroup(string groupName) : Attribute
{
    public string GetGroupName() => groupName;
}

/// <summary>Marks a field that tools show but do not change.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
