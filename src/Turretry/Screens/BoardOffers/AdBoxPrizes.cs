/*
 * Describes the two prize queues of the mystery box, which Load reads from a JSON file. Check
 * reports an empty queue and has each prize examined under its queue's name, so that an error
 * tells where to look.
 */
namespace Turretry;

/// <summary>What the mystery box holds. Each opening moves one step along both queues.</summary>
public sealed class AdBoxPrizes : IContentCheck
{
    public required CurrencyUsageData[] freeReward_Queue, adReward_Queue;

    public static AdBoxPrizes Load() => Content.Load<AdBoxPrizes>("data/ad-box.json");

    public void Check(ContentErrors errors)
    {
        CheckQueue(freeReward_Queue, nameof(freeReward_Queue));
        CheckQueue(adReward_Queue, nameof(adReward_Queue));

        void CheckQueue(CurrencyUsageData[] queue, string place)
        {
            errors.Require(queue.Length > 0, place, "needs at least one prize");
            foreach (CurrencyUsageData prize in queue) errors.RequirePrize(prize, place);
        }
    }
}
