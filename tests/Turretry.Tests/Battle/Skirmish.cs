namespace Turretry.Tests;

/// <summary>The real stage with nothing on it, for setting formations against blocks or each other.</summary>
public abstract class Skirmish : IDisposable
{
    protected const int Tough = 1_000_000;

    protected Skirmish()
    {
        BuffSystem.Instance.ReBoot();
        Game.World.DrawsEveryFrame = false;
    }

    protected RulesWorld Game { get; } =
        new(scene: () => [new SceneObject("Audio").With(new AudioController()), Stage.BuildCamera(), Stage.Build()]);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A formation whose middle cell lies at (0, <paramref name="y"/>).</summary>
    protected static Player Formation(PlayerType side, float y, params MergableStatusData[] units)
    {
        Player formation = ObjectPoolManager.GetObject(UnitTemplates.Formation, new Vector3(0, y, 0), Quaternion.Identity, null);
        formation.SetupPlayer(side, isControllable: side == PlayerType.Player, units, isShowStarRank: true);
        formation.Transform.LocalScale = new Vector3(1f, side == PlayerType.Rival ? -1f : 1f, 1f) * Player.BattleScale;
        return formation;
    }

    protected static Mergable Lone(string kind, int level = 1, PlayerType side = PlayerType.Player, float y = 0f) =>
        Formation(side, y, new MergableStatusData(kind, level, 2, 2)).Units[0];

    protected static Enemy Block(float x, float y, int hp = Tough) =>
        EnemyManager.SpawnEnemy(EnemyTemplates.Normal, new Vector3(x, y, 0), hp, coin: 0, unitHP: 50f);

    /// <summary>Seven blocks wide, its front row at y = 3.</summary>
    protected static Enemy[] Wall(int rows) => [.. Enumerable.Range(0, 7 * rows).Select(i => Block(i % 7 - 3, 3 + i / 7))];
}
