/*
 * Adds echoes to stereo samples in place, running each sample through parallel delay lines that
 * feed back into themselves.
 */
namespace Turretry.Engine;

/// <summary>A small room: damped echoes of unrelated lengths that cross from side to side.</summary>
static class Reverb
{
    const float Feedback = 0.72f;
    const float Damping = 0.35f;

    static readonly int[] Delays = [1153, 1439, 1747, 2081, 2467, 2903];

    public static void Apply(Vector2[] samples, float amount)
    {
        Vector2[][] lines = [.. Delays.Select(delay => new Vector2[delay])];
        var damped = new Vector2[Delays.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            Vector2 room = default;
            for (int k = 0; k < lines.Length; k++)
            {
                // The slot still holds what was stored one delay ago, so it must be read before it
                // is overwritten below.
                ref Vector2 slot = ref lines[k][i % Delays[k]];
                damped[k] += (slot - damped[k]) * Damping;
                room += damped[k];
                // Even lines take the left input and odd ones the right; swapping X and Y sends
                // each echo across.
                slot = samples[i] * (k % 2 == 0 ? Vector2.UnitX : Vector2.UnitY) + new Vector2(damped[k].Y, damped[k].X) * Feedback;
            }
            samples[i] += room * (amount / 3f);
        }
    }
}
