/*
 * Gives the field tests a running fight without levels, player or rewards of its own. The
 * constructor builds the scene, swaps in FieldMode and starts the game; from then on each
 * Game.Step advances that mode's loop once. The helpers place enemies and a player unit through
 * the same pools the game uses, and Dispose closes the world after each test.
 */
namespace Turretry.Tests;

/// <summary>The real stage, camera and enemy field, in a run that steps the field as the fighting modes do.</summary>
public abstract class FieldFixture : IDisposable
{
    protected FieldFixture()
    {
        Game = new RulesWorld(scene: () =>
            [new SceneObject("Audio").With(new AudioController()), Stage.BuildCamera(), Stage.Build()]);
        // The scene needs a step before its static instances are used, and the mode has to be in
        // place before StartGame runs it.
        Game.Step();
        CameraController.Instance.SetCamera_Game();
        ApplicationController.Instance.GetGamePlayController().ChangeGamePlayData(new FieldMode());
        ApplicationController.Instance.StartGame();
        Game.Step(5);
    }

    protected RulesWorld Game { get; }
    protected static EnemyManager Field => EnemyManager.instance;
    protected static int CoinsEarned => Field.GetRewardCache().Sum(reward => reward.amount);
    protected int CoinsInFlight => Game.World.Scenes.FindAll<TraceBehaviour>().Count;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Enemy Spawn(Template<Enemy> kind, float x = 0f, float y = 8f, int hp = 100, int coin = 10) =>
        EnemyManager.SpawnEnemy(kind, new Vector3(x, y, 0f), hp, coin, unitHP: 50f);

    /// <summary>One sturdy unit that holds its fire, as the main player.</summary>
    protected static Player SpawnFormation(float x = 0f)
    {
        Player formation = ObjectPoolManager.GetObject(UnitTemplates.Formation, new Vector3(x, 0f, 0f), Quaternion.Identity, null);
        formation.SetupPlayer(PlayerType.Player, false, [new MergableStatusData("001", 6, 2, 2)], true);
        formation.SetAsMainPlayer();
        // Registered in two places, as the main player and in the static field.
        return MainGamePlayData.player = formation;
    }

    sealed class FieldMode : IdleMode
    {
        public override IEnumerator GamePlay()
        {
            while (true)
            {
                // Enemies move before records, so a block made from a record in this frame is not
                // scrolled a second time.
                Field.UpdateAllEnemy();
                Field.UpdateAllEnemySpawnData();
                BattleEnvironmentManager.instance.UpdateAllEnvObjs();
                yield return null;
            }
        }
    }
}
