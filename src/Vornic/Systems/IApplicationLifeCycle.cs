namespace Vornic;

/// <summary>A game system: initialised once by the application root, then called by its loop.</summary>
public interface IApplicationLifeCycle
{
    void Init();

    void OnEnterLobby();

    void OnApplicationUpdate();

    void OnGamePlayUpdate();

    void OnUnPauseGamePlayUpdate();
}
