/*
 * Holds the playing systems in a list that Add extends and Step advances and prunes. IsStepped
 * marks membership, so a system played again while listed is not stepped twice a frame.
 */
namespace Turretry.Engine;

/// <summary>Steps the effects that are playing; idle ones cost nothing.</summary>
sealed class ParticleLoop
{
    readonly List<ParticleSystem> playing = [];

    public void Add(ParticleSystem system)
    {
        if (system.IsStepped) return;
        system.IsStepped = true;
        playing.Add(system);
    }

    public void Step(FrameClock clock)
    {
        int kept = 0;
        for (int i = 0; i < playing.Count; i++)
        {
            ParticleSystem system = playing[i];
            if (system.IsPlaying) system.Step(clock);
            system.IsStepped = system.IsPlaying;
            // Survivors move down in place and keep their order.
            if (system.IsStepped) playing[kept++] = system;
        }
        playing.RemoveRange(kept, playing.Count - kept);
    }
}
