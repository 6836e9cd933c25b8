/*
 * Keeps the endless tower's floor number and, as JSON, the line-up generated for it. Advancing
 * replaces the line-up, and reading it generates one only if the stored text yields no units.
 */
namespace Turretry;

// A floor's defenders are saved, so that the player meets the same ones at every try.
public sealed partial class GameSaveManager
{
    public int GetCurrentEndlessTowerLevel()
    {
        // A stored level of 0 or less is put back to 1 and saved.
        if (currentEndlessTowerLevel > 0) return currentEndlessTowerLevel;
        currentEndlessTowerLevel = 1;
        SaveGameSave();
        return currentEndlessTowerLevel;
    }

    public void AddEndlessTowerLevel()
    {
        currentEndlessTowerLevel++;
        // Must follow the increment, because the generator takes its battle points from the
        // current level.
        endlessTowerEnemySetJSON = GenerateEndlessTowerLevelEnemies();
        SaveGameSave();
    }

    public MergableStatusData[] GetCurrentEndlessTowerLevelEnemies()
    {
        if (ParseLineUp(ref endlessTowerEnemySetJSON) is { Length: > 0 } enemies) return enemies;
        endlessTowerEnemySetJSON = GenerateEndlessTowerLevelEnemies();
        SaveGameSave();
        return ParseLineUp(ref endlessTowerEnemySetJSON)!;
    }

    string GenerateEndlessTowerLevelEnemies()
    {
        int battlePoint = GameFormulaSetting.instance.GetEndlessTowerBattlePoint(GetCurrentEndlessTowerLevel());
        return SaveJson.Write(LineUps.SortMergableStatusCoordinate(LineUps.GenerateRandomMergableStatusData(battlePoint)));
    }
}
