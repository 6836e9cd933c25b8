/*
 * Lets an interface tree be written as one nested expression. AddClass and Action return the
 * element they were given, so that calls can be chained, and class names are kept in a
 * StyleClasses component that is added with the first name.
 */
namespace Tamberlo;

/// <summary>The style class names of an interface element.</summary>
public sealed class StyleClasses : Component
{
    public List<string> Names { get; } = [];
}

/// <summary>Chainable helpers for building an interface tree.</summary>
public static class UIElementExtensions
{
    public static SceneObject AddClass(this SceneObject el, string className)
    {
        List<string> names = el.GetOrAdd<StyleClasses>().Names;
        // Keeps the names unique and in the order in which they were first added.
        if (!names.Contains(className)) names.Add(className);
        return el;
    }

    /// <summary>
    /// The function runs once, during this call, not later when the tree is shown.
    /// </summary>
    public static SceneObject Add(this SceneObject el, Func<IEnumerable<SceneObject>> childs) => el.Holding(childs());

    public static SceneObject Add(this SceneObject el, SceneObject[] childs) => el.Holding(childs);

    public static SceneObject Action(this SceneObject el, Action<SceneObject>? action)
    {
        action?.Invoke(el);
        return el;
    }
}
