namespace Turretry.Tests;

/// <summary>The main scene with a mode that only opens the menu, for tests of screens that fight no battle.</summary>
public static class LobbyGame
{
    /// <summary>On the menu, with nothing open over it.</summary>
    public static GameDriver Lobby(int level)
    {
        GameDriver game = Start(level, save => save.SetTutorialShowed_Merge()).Wait(1f);
        ViewController.Instance.TryLeaveAllOverlayPage();
        return game.Wait(1f);
    }

    public static GameDriver Start(int level, Action<GameSaveManager> prepare) => GameDriver.Start(new GameOptions
    {
        PrepareSave = () =>
        {
            GameSaveManager.Instance.LevelProgress = level;
            prepare(GameSaveManager.Instance);
            GameSaveManager.Instance.SaveGameSave();
        },
        Entry = world => world.Scenes.Load(world.Scenes.Register(() =>
        [
            new SceneObject("Root").With(new ApplicationController
            {
                gamePlayDatas = [new MenuMode(), new PVPPlayData(), new EndlessTowerPlayData()],
                assetLifeCycle = GameSystems.LoadAssets(),
            }),
            .. MainScene.Build().Skip(1),
        ])),
    });

    sealed class MenuMode : IdleMode
    {
        public override void OnEnterLobby() => UI_NavigationBar.instance.GoToPage("Menu");
    }
}
