namespace Turretry;

/// <summary>Turns the names of shading properties and animation parameters into their ids, each only once.</summary>
public sealed class HashIDCache : SceneLifeCycle
{
    static readonly WorldLocal<Dictionary<string, int>> shaderProperty = new(() => []);
    static readonly WorldLocal<Dictionary<string, int>> animatorProperty = new(() => []);

    public static int GetShaderID(string property) => Cached(shaderProperty.Value, property);

    public static int GetAnimatorID(string name) => Cached(animatorProperty.Value, name);

    public override void Init() => Shading.Globals[GetShaderID("_GlobalTimeSpeed")] = 1f;

    static int Cached(Dictionary<string, int> ids, string name) =>
        ids.TryGetValue(name, out int id) ? id : ids[name] = NameId.Of(name);
}
