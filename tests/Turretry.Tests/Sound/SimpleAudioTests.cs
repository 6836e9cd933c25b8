/*
 * Checks, with the mixer the game ships, that the music and effects switches silence separate
 * groups and leave the listener volume alone.
 */
namespace Turretry.Tests;

public class SimpleAudioTests
{
    [Fact]
    public void With_the_shipped_mixer_each_switch_silences_only_its_own_groups()
    {
        using var game = new RulesWorld();
        AudioMixer mixer = AudioMixer.Load(SimpleAudio.MixerPath);

        SimpleAudio.Instance.IsSfxMute = true;
        Assert.Equal(["Sfx", "Voice"], Silenced());
        (SimpleAudio.Instance.IsMusicMute, SimpleAudio.Instance.IsSfxMute) = (true, false);
        Assert.Equal(["Music", "LobbyMusic"], Silenced());
        Assert.Equal(1f, World.Current.Audio.ListenerVolume);

        // The query is lazy, so each assertion reads the groups as they are at that moment.
        IEnumerable<string> Silenced() =>
            mixer.Groups.Where(group => group.Decibels == MixerGroup.Silence).Select(group => group.Name);
    }
}
