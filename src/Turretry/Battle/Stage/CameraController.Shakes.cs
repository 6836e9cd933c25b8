/*
 * Runs camera shakes as two nested routines: an outer one that holds the isShaking flag and an
 * inner one that moves the camera. A shake asked for by strength obeys the player's setting and
 * first returns the camera to its anchor, while one given as data starts directly. Both end up in
 * ShakeCameraTaskDetector.
 */
namespace Turretry;

public sealed partial class CameraController
{
    public enum ShakeStrengh { Slight, Medium, Hard, EarthQuake }

    Routine? shakeCameraRoutine;
    Routine? shakerRoutine;

    public bool isShaking { get; private set; }

    public void ResetCameraPosToAnchor()
    {
        // The shaker's own routine must go too, or it would take its last offset back from the anchor.
        shakeCameraRoutine?.Stop();
        shakerRoutine?.Stop();
        (shakeCameraRoutine, shakerRoutine, isShaking) = (null, null, false);
        SetCameraPosition(cameraAnchor);
    }

    public void ShakeCamera(ShakeStrengh strength, bool isOverridePrevious = true)
    {
        // With isOverridePrevious false, a request made during a shake is dropped, not queued.
        if (!PlayerSetting.Instance.isShakeCamera || (isShaking && !isOverridePrevious)) return;
        // The new shake then starts from the anchor and not from wherever the old one had pushed
        // the camera.
        ResetCameraPosToAnchor();
        CameraShakeData? data = strength switch
        {
            ShakeStrengh.Slight => setting.shakeData_slight,
            ShakeStrengh.Medium => setting.shakeData_medium,
            ShakeStrengh.Hard => setting.shakeData_hard,
            ShakeStrengh.EarthQuake => setting.shakeData_earthQuake,
            _ => null,
        };
        if (data is not null) shakeCameraRoutine = ShakeCamera(data);
    }

    /// <summary>Shakes whatever the player's settings, and on top of any other shake.</summary>
    public Routine? ShakeCamera(CameraShakeData data) => StartRoutine(ShakeCameraTaskDetector(data));

    protected override void OnUpdate()
    {
        KeyboardState keyboard = Owner.World.Keyboard;
        if (keyboard.WasPressed('Z')) ShakeCamera(ShakeStrengh.Slight);
        if (keyboard.WasPressed('X')) ShakeCamera(ShakeStrengh.Medium);
        if (keyboard.WasPressed('C')) ShakeCamera(ShakeStrengh.Hard);
    }

    IEnumerator ShakeCameraTaskDetector(CameraShakeData data)
    {
        isShaking = true;
        shakerRoutine =
            PerlinShaker.ShakePosition(Transform, new Vector3(data.magnetude), data.duration, data.motion, data.isSexy);
        // Waits for the inner shake to finish. If this routine is stopped here, the next line
        // never runs, which is why ResetCameraPosToAnchor clears the flag itself.
        yield return shakerRoutine;
        isShaking = false;
    }
}
