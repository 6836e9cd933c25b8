namespace Turretry;

/// <summary>The scene in which the whole game is played.</summary>
public static class MainScene
{
    /// <summary>Its objects wake in this order. The root comes first: the others ask it for injection as they wake.</summary>
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Application").With(new ApplicationController
        {
            gamePlayDatas =
            [
                new MainGamePlayData(),
                new InfinityBlockPlayData(EventSetting.Load().blocks),
                new InfinityBossPlayData(EventSetting.Load().bosses),
                new PVPPlayData(),
                new EndlessTowerPlayData(),
            ],
            assetLifeCycle = GameSystems.LoadAssets(),
        }),
        new SceneObject("Audio").With(new AudioController()),
        Stage.BuildCamera(),
        Stage.Build(),
        PageAsset.BuildController(),
        new SceneObject("Ids").With(new HashIDCache()),
        Shell.Build(),
        BoardTemplates.Board(),
        new SceneObject("FrameRate").With(new FPSSetter { fps = 60 }),
    ];
}
