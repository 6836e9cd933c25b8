/*
 * Holds the mixer and the clips for music and effects, read from data/audio.json when
 * AudioController is constructed.
 */
namespace Turretry;

/// <summary>Which clip the audio service plays for what.</summary>
public sealed record AudioSetting(
    AudioMixer mixer,
    AudioClip defaultClip,
    AudioClip shootSFX,
    AudioClip enemyDieSFX,
    AudioClip onhitSFX,
    AudioClip getCoinSFX,
    AudioClip bossDieSFX,
    AudioClip mergeSfx,
    AudioClip mergableDestroyedSfx,
    GenericUISfxSet[] genericUISfxSets)
{
    public static AudioSetting Load() => Content.Load<AudioSetting>("data/audio.json");
}
