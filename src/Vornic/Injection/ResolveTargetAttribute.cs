namespace Vornic;

/// <summary>
/// Marks a plain class of which the root makes one object at start-up, to be injected wherever its type is asked for.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ResolveTargetAttribute : Attribute
{
    public int order;
}
