/*
 * Keeps the player's switches for sound, camera, vibration, auto play and speed, with one object
 * for each world. The first use of Instance creates it, fills it from the saved preferences and
 * passes the sound states to the audio controller. After that the setters change a value and save
 * the whole object, and those ending in ApplyAndSave also update the audio. The availability
 * properties are not stored but worked out from the player's progress on each read.
 */
namespace Turretry;

/// <summary>The player's own choices. Every change is saved at once.</summary>
public sealed class PlayerSetting
{
    /// <summary>
    /// Compared with a strict "greater than", like the two limits below, so level 16 is the first
    /// that counts.
    /// </summary>
    public const int AutoVisibleAfterLevel = 15;
    public const int AutoUsableAfterLevel = 20;
    const int RateUsAfterLevel = 15;

    static readonly WorldLocal<PlayerSetting?> loaded = new();

    [PlayerPrefsField] public bool isProtectEye;

    [PlayerPrefsField] public bool isShakeCamera { get; private set; } = true;
    [PlayerPrefsField] public bool isSfxOn { get; private set; } = true;
    [PlayerPrefsField] public bool isMusicOn { get; private set; } = true;
    [PlayerPrefsField] public bool isVibration { get; private set; }
    [PlayerPrefsField] public bool isAuto { get; private set; }
    [PlayerPrefsField] public bool isSpeedUp { get; private set; }
    [PlayerPrefsField] public bool isRateUsPopped { get; private set; }

    public static PlayerSetting Instance
    {
        get
        {
            if (loaded.Value is { } known) return known;
            // Stored before it is loaded, so a call to Instance from within Load or UpdateStatus
            // would get this object instead of creating another.
            PlayerSetting setting = loaded.Value = new PlayerSetting();
            PlayerPrefsMapper.Load(setting);
            setting.UpdateStatus();
            return setting;
        }
    }

    public bool isAutoAvailableToSee => GameSaveManager.Instance.LevelProgress > AutoVisibleAfterLevel;

    /// <summary>
    /// Levels 16 to 20 show the switch without letting it be used, unless the player has made a
    /// purchase.
    /// </summary>
    public bool isAutoAvailableToUse =>
        GameSaveManager.Instance.LevelProgress > AutoUsableAfterLevel || GameSaveManager.Instance.IsPurchaseUser;

    public bool isSpeedUpAvailableToUse => isAutoAvailableToUse;

    /// <summary>
    /// Without an application or audio controller this does nothing; the values stay in the object
    /// and reach the audio at the next call that finds one.
    /// </summary>
    public void UpdateStatus()
    {
        if (!ApplicationController.Exists || AudioController.instance is not { } audio) return;
        audio.ApplyMusicState(isMusicOn);
        audio.ApplySFXState(isSfxOn);
    }

    public void Save() => PlayerPrefsMapper.Save(this);

    public void SetIsShakeCamera(bool isShakeCamera)
    {
        this.isShakeCamera = isShakeCamera;
        Save();
    }

    /// <summary>
    /// Returns the new state, read back after the setter has run.
    /// </summary>
    public bool SwitchShakeCamera()
    {
        SetIsShakeCamera(!isShakeCamera);
        return isShakeCamera;
    }

    public void SetSfxState(bool isOn)
    {
        isSfxOn = isOn;
        ApplyAndSave();
    }

    public void SwtichSfxState() => SetSfxState(!isSfxOn);

    public void SetMusicState(bool isOn)
    {
        isMusicOn = isOn;
        ApplyAndSave();
    }

    public void SwitchMusicState() => SetMusicState(!isMusicOn);

    /// <summary>
    /// UpdateStatus passes on only music and sound, so for vibration the save is what matters.
    /// </summary>
    public void SetIsVibration(bool isVibration)
    {
        this.isVibration = isVibration;
        ApplyAndSave();
    }

    public bool SwitchVibration()
    {
        SetIsVibration(!isVibration);
        return isVibration;
    }

    /// <summary>
    /// Camera shake is forced to the opposite, so turning protection off also turns shaking on,
    /// whatever it was before. The field must be set first, because the save happens inside
    /// SetIsShakeCamera.
    /// </summary>
    public void SetIsProtectEye(bool isProtectEye)
    {
        this.isProtectEye = isProtectEye;
        SetIsShakeCamera(!isProtectEye);
    }

    public bool GetIsAuto() => isAuto;

    public void SetIsAuto(bool isAuto)
    {
        this.isAuto = isAuto;
        Save();
    }

    public void SwitchIsAuto() => SetIsAuto(!isAuto);

    public bool GetIsSpeedUp() => isSpeedUp;

    public void SetIsSpeedUp(bool isSpeedUp)
    {
        this.isSpeedUp = isSpeedUp;
        Save();
    }

    public void SwitchIsSpeedUp() => SetIsSpeedUp(!isSpeedUp);

    public void MarkRateUsPopped()
    {
        isRateUsPopped = true;
        Save();
    }

    /// <summary>The game has no rating prompt: only the moment at which one would be due is kept.</summary>
    public void ShowRateUsPop() => MarkRateUsPopped();

    /// <summary>
    /// Passes once at most for a save, from level 16 on, as the flag set here is stored.
    /// </summary>
    public void TryShowRateUsPop()
    {
        if (!isRateUsPopped && GameSaveManager.Instance.LevelProgress > RateUsAfterLevel) ShowRateUsPop();
    }

    void ApplyAndSave()
    {
        UpdateStatus();
        Save();
    }
}
