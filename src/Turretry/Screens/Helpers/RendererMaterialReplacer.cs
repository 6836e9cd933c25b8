namespace Turretry;

/// <summary>Repaints every renderer under an object, particles apart, and back. A renderer's material is its colour.</summary>
public sealed class RendererMaterialReplacer : Component
{
    public readonly record struct RendererSet(IColored renderer, Color originMaterial);

    public Color replacedMaterial = Color.White;

    readonly List<RendererSet> rendererSets = [];

    public void SetIsReplace(bool isReplace)
    {
        foreach (RendererSet set in rendererSets) set.renderer.Color = isReplace ? replacedMaterial : set.originMaterial;
    }

    protected override void OnWake()
    {
        foreach (IColored renderer in Owner.GetAllInChildren<IColored>())
            rendererSets.Add(new RendererSet(renderer, renderer.Color));
    }
}
