namespace Vornic;

/// <summary>Marks a field or property that <see cref="ApplicationController.ResolveInjection"/> fills by its type.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute;
