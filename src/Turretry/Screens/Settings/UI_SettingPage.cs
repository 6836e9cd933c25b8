/*
 * Lets the player switch vibration, screen shake, sound and music, open the privacy page and read
 * the version. PlayerSetting holds the state and the page keeps no copy: a press flips the setting
 * there, and RefreshView then reads all four back into the toggles. Buttons are bound once on
 * waking, and values are read again at each showing, so changes made elsewhere in between are
 * picked up.
 */
namespace Turretry;

public sealed class UI_SettingPage : ViewElementLifeCycle
{
    public static readonly Template<ViewElement> Template = new(PlexaneNames.ViewPages.SettingPage, Build);

    public required Button okBtn, closeBtn, privacyButton;
    public required UI_ToggleButton vibrationToggle, screenShakeToggle, sfxToggle, musicToggle;
    public required Label versionText;

    static PlayerSetting Setting => PlayerSetting.Instance;

    public override void OnStartShow() => RefreshView();

    public void RefreshView()
    {
        vibrationToggle.SetToggle(Setting.isVibration);
        screenShakeToggle.SetToggle(Setting.isShakeCamera);
        sfxToggle.SetToggle(Setting.isSfxOn);
        musicToggle.SetToggle(Setting.isMusicOn);

        Platform platform = World.Current.Platform;
        // Added after the translated text and left untranslated, and only on a platform that logs
        // diagnostics.
        string diagnostics = platform.LogsDiagnostics ? $" | ABCohort {GameSaveManager.Instance.ABTestCohort} | VD" : "";
        versionText.Text = Localisation.Translate("Setting/Version", ("version", platform.AppVersion)) + diagnostics;
    }

    protected override void OnWake()
    {
        base.OnWake();
        privacyButton.OnClick.Rebind(PrivacyPage.Open);
        // OK and close do the same. A toggle takes effect as it is pressed, so there is nothing
        // left to confirm or undo.
        okBtn.OnClick.Rebind(Leave);
        closeBtn.OnClick.Rebind(Leave);
        // The lambdas look up PlayerSetting.Instance at each press and so do not hold on to the
        // one present at waking.
        Bind(vibrationToggle, () => Setting.SwitchVibration());
        Bind(screenShakeToggle, () => Setting.SwitchShakeCamera());
        Bind(sfxToggle, () => Setting.SwtichSfxState());
        Bind(musicToggle, () => Setting.SwitchMusicState());
    }

    /// <summary>
    /// Joined delegates run in order, so the setting has flipped before the toggles are redrawn.
    /// Swapped round, they would show the state before the press.
    /// </summary>
    void Bind(UI_ToggleButton toggle, Action flip) => toggle.button.OnClick.Rebind(flip + RefreshView);

    static void Leave() => Overlays.Leave(PlexaneNames.ViewPages.SettingPage);

    static SceneObject Build() => Kit.Dialog("Setting/Setting_TItle", out DialogParts dialog,
            Kit.ToggleRow(Icons.Sound, "Setting/Sound", out UI_ToggleButton sound),
            Kit.ToggleRow(Icons.Music, "Setting/Music", out UI_ToggleButton music),
            Kit.ToggleRow(Icons.Shake, "Setting/ScreenShake", out UI_ToggleButton shake),
            Kit.ToggleRow(Icons.Vibration, "Setting/Vibration", out UI_ToggleButton vibration),
            Kit.Row(Kit.Gap,
                Kit.Label(Styles.Small.Left(), out Label version).Sized(460, 96),
                Kit.Button("Setting/PrivacyPolicy", Palette.Blue, out KitButton privacy, Icons.Lock).Sized(310, 96)))
        .With(new UI_SettingPage
        {
            okBtn = dialog.Ok, closeBtn = dialog.Close, privacyButton = privacy, versionText = version,
            sfxToggle = sound, musicToggle = music, screenShakeToggle = shake, vibrationToggle = vibration,
        });
}
