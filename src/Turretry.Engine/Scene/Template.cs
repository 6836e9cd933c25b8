namespace Turretry.Engine;

/// <summary>A recipe for a tree of scene objects. It holds no state, so it may sit in a static field.</summary>
public class Template(string name, Func<SceneObject> build)
{
    static int lastId;

    public string Name => name;

    /// <summary>Unique among templates.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    /// <summary>A new tree that still sleeps.</summary>
    public SceneObject Build() => build().Named(name);

    /// <summary>A new tree, awake under <paramref name="parent"/> or as a root of the scene.</summary>
    public SceneObject Spawn(Transform? parent = null) => Build().Spawn(parent);

    public override string ToString() => name;
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<SceneObject> build) : Template(name, build) where T : Component
{
    /// <summary>A copy that never wakes, one to a world, for reading the template's values.</summary>
    public T Prototype => TemplatePrototypes.Of(this).Require<T>();

    /// <exception cref="InvalidOperationException">The component is no template's <see cref="Prototype"/>.</exception>
    public static Template<T> OfPrototype(T prototype) => (Template<T>)TemplatePrototypes.SourceOf(prototype.Owner);

    public new T Spawn(Transform? parent = null) => base.Spawn(parent).Require<T>();
}

static class TemplatePrototypes
{
    static readonly WorldLocal<Dictionary<Template, SceneObject>> built = new(() => []);

    public static Template SourceOf(SceneObject prototype) => built.Value.First(entry => entry.Value == prototype).Key;

    public static SceneObject Of(Template template)
    {
        if (!built.Value.TryGetValue(template, out SceneObject? prototype)) built.Value[template] = prototype = template.Build();
        return prototype;
    }
}
