namespace Turretry;

public sealed class UI_GenericButtonSFX : Component, IPressHandler
{
    public GenericUISfx btnDownSfx = GenericUISfx.BtnDown;
    public GenericUISfx btnUpSfx = GenericUISfx.BtnUp;

    void IPressHandler.OnPointerDown() => Play(btnDownSfx);

    void IPressHandler.OnPointerUp() => Play(btnUpSfx);

    // A scene without the application root has no audio service, and its buttons are silent.
    static void Play(GenericUISfx sfx)
    {
        if (ApplicationController.Exists) AudioController.instance?.PlayGenericSFX(sfx);
    }
}
