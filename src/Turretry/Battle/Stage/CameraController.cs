namespace Turretry;

/// <summary>Owns the main camera on the same object: its view in lobby and battle, its colour and its shakes.</summary>
public sealed partial class CameraController : SceneSingleton<CameraController>
{
    public const float CameraZ = -12f;
    const float LobbyHalfHeight = 7f;
    const float BattleTilt = -20f;

    static readonly TweenChannel OrthographicSize =
        TweenChannel.OfFloat<Camera>(camera => camera.OrthographicSize, (camera, size) => camera.OrthographicSize = size);

    Vector3 cameraAnchor = new(0f, 0f, CameraZ);

    public static Camera mainCamera => Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");

    static CameraSetting setting => StageSetting.Current.camera;

    public void SetCamera_Lobby()
    {
        mainCamera.Orthographic = true;
        Transform.Rotation = Quaternion.Identity;
        SetCameraSizeMode(isLobby: true);
    }

    public void SetCamera_Game()
    {
        mainCamera.Orthographic = false;
        Transform.Rotation = Rotations.FromEuler(new Vector3(BattleTilt, 0f, 0f));
        SetCameraSizeMode(isLobby: false);
    }

    public void SetCameraSizeMode(bool isLobby)
    {
        if (!isLobby)
        {
            SetCameraRect(new Rect(0f, 0f, 1f, 1f));
            return;
        }

        // A zoom left running from the battle would carry on in the lobby.
        mainCamera.KillTweens();
        mainCamera.OrthographicSize = LobbyHalfHeight / (Screen.SafeArea.Height / Screen.Height);
    }

    public void SetCameraRect(Rect rect) => mainCamera.Viewport = rect;

    /// <summary>The camera goes there at the next reset or shake.</summary>
    public void SetCameraPositionAnchor(Vector2 position) => cameraAnchor = position.WithZ(CameraZ);

    public void SetCameraPosition(Vector3 position) => Transform.Position = position;

    public void ZoomOut(float factor, float seconds) =>
        Tween.To(mainCamera, OrthographicSize, new Vector4(mainCamera.OrthographicSize * factor), seconds).SetEase(Ease.OutCubic);

    /// <summary>The hue moves on once every ten levels.</summary>
    public void SetCameraBG(int level) => SetCameraBG(MathF.Ceiling(level / 10f) * setting.colorShift);

    public void SetCameraBG(float hueOffset)
    {
        (float hue, float saturation, float value) = setting.bgBaseColor.ToHsv();
        mainCamera.Background = Color.FromHsv(hue + hueOffset, saturation, value);
    }

    public void SetRandomCameraBG() => SetCameraBG(Rng.Cosmetic.Value);
}
