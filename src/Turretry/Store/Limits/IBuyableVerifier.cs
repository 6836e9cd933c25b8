namespace Turretry;

/// <summary>Limits how often an item can be bought.</summary>
public interface IBuyableVerifier
{
    void Init();

    bool IsItemAvailable();

    void UpdateView();

    void UpdateDependencyView();
}
