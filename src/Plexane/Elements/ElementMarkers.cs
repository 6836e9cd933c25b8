namespace Plexane;

/// <summary>A component on a unique element's root that <see cref="ViewController.GetInjectionInstance{T}"/> finds.</summary>
public interface IViewElementInjectable;

/// <summary>Marks an element that lives inside another.</summary>
public sealed class NestedViewElement : Component;
