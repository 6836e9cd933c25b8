/*
 * Moves currentMergableCost on to the next cost that the formula gives, and records the test
 * cohort, saving after either change.
 */
namespace Turretry;

public sealed partial class GameSaveManager
{
    public void AddCurrentMergableTopPrice()
    {
        currentMergableCost = GameFormulaSetting.instance.GetNextTurretCost(currentMergableCost);
        SaveGameSave();
    }

    public void SetABTestCohort(string cohort)
    {
        ABTestCohort = cohort;
        SaveGameSave();
        GameFormulaSetting.SetTurretCostData(100, 3000);
    }
}
