namespace Turretry;

/// <summary>All of the game's data files. A new kind of file gets a line here, so that a broken one stops the start.</summary>
public static class GameContent
{
    /// <exception cref="ContentException">Lists everything that is wrong, in all files.</exception>
    public static void Check() => Content.LoadAll(
    [
        () => Localisation.Table(Localisation.Language),
        () => Content.Load<InlineSprites>(InlineSprites.Path),
        () => GameSystems.LoadAssets(),
        () => _ = ServiceSettings.Current,
        () => GameTips.Load(),
        () => AdBoxPrizes.Load(),
        () => _ = StageSetting.Current,
        () => _ = EnemySetting.Current,
        () => _ = DuelSetting.Current,
        () => EventSetting.Load(),
        () => AudioSetting.Load(),
        () => AudioMixer.TryLoad(SimpleAudio.MixerPath),
        () => DailyLoginSetting.Load(),
        () => WheelSetting.Load(),
        () => IdleSetting.Load(),
        () => QuestChestSetting.Load(),
        () => HandOfMidasSetting.Load(),
        () => PageAsset.Load(),
        AudioClip.LoadAll,
        .. Each("data/scenery", name => SceneryZone.Named(name)),
        .. Each(ParticleEffect.Folder, name => ParticleEffect.Named(name)),
        .. Each(WeaponData.Folder, name => _ = name == "enemy-shot" ? BulletData.EnemyShot : (object)WeaponData.Of(name)),
    ]);

    static IEnumerable<Action> Each(string folder, Action<string> load) =>
        Content.List(folder).Select<string, Action>(path => () => load(path[(folder.Length + 1)..^".json".Length]));
}
