namespace Vornic;

/// <summary>Injects the components of its own object when it wakes.</summary>
public sealed class ApplicationAutoInjecter : Component
{
    bool injectFinish;

    protected override void OnWake()
    {
        if (injectFinish) return;
        foreach (Component component in Owner.Components) ApplicationController.Instance.ResolveInjection(component);
        injectFinish = true;
    }
}
