namespace Turretry;

public static class EverySecond
{
    /// <summary>A routine without an end, whose first call comes after a second.</summary>
    public static IEnumerator Call(Action tick)
    {
        while (true)
        {
            yield return Yielders.GetWaitForSeconds(1f);
            tick();
        }
    }
}
