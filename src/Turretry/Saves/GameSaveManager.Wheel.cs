/*
 * Chooses the promoted unit and keeps it with the date of its draw, until the week changes or the
 * stored key is no longer a unit kind.
 */
namespace Turretry;

// The wheel's unit of the week.
public sealed partial class GameSaveManager
{
    DateTime lastSpinPromoteRefreshDate
    {
        get => StringToDateTime(lastRefreshDateString);
        set
        {
            lastRefreshDateString = DateTimeToString(value);
            SaveGameSave();
        }
    }

    /// <summary>Drawn anew each week.</summary>
    public string GetLastSpinPromoteTurretID()
    {
        if (DatesAreInTheSameWeek(Today, lastSpinPromoteRefreshDate) && IsUnitKind(lastSpinPromoteTurretID))
            return lastSpinPromoteTurretID!;

        lastSpinPromoteTurretID = GachaManager.instance.GetGachaResult(GachaManager.GachaType.EPIC).typeKey;
        // The setter saves, so the new key has to be assigned before it.
        lastSpinPromoteRefreshDate = Today;
        return lastSpinPromoteTurretID;
    }

    /// <summary>
    /// Sunday counts as 0, so a Wednesday draw adds 4 days and a Sunday draw 7; the result is a
    /// Sunday.
    /// </summary>
    public DateTime GetSpinPromoteNextRefreshDate() =>
        lastSpinPromoteRefreshDate.AddDays(7 - (int)lastSpinPromoteRefreshDate.DayOfWeek);
}
