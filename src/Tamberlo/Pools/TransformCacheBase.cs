namespace Tamberlo;

/// <summary>The base of components that move every frame.</summary>
public class TransformCacheBase : Component
{
    Transform? _transformCache;

    public Transform transformCache => _transformCache ??= Transform;
}
