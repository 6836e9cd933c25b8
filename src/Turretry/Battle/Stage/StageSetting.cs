namespace Turretry;

/// <summary>The camera, the scene's colours and the coin flights, from data/stage.json.</summary>
public sealed class StageSetting : IContentCheck
{
    public static StageSetting Current => Content.Load<StageSetting>("data/stage.json");

    public required CameraSetting camera { get; init; }

    /// <summary>The colours in which the camera's backgrounds are shown.</summary>
    public required HueTones tones { get; init; }

    public required bool isABTestZoning { get; init; }
    public required Vector2 coinBurstSpeed { get; init; }
    public required float coinAcceleration { get; init; }
    public required float coinHomingSeconds { get; init; }

    public void Check(ContentErrors errors) => tones.Check(errors);
}

public sealed class CameraSetting
{
    public required float fieldOfView { get; init; }
    public required Color bgBaseColor { get; init; }

    /// <summary>The hue added every ten levels.</summary>
    public required float colorShift { get; init; }

    public required CameraShakeData shakeData_slight { get; init; }
    public required CameraShakeData shakeData_medium { get; init; }
    public required CameraShakeData shakeData_hard { get; init; }
    public required CameraShakeData shakeData_earthQuake { get; init; }
}

/// <param name="magnetude">The amplitude on each axis, in field units.</param>
/// <param name="motion">The speed through the noise.</param>
/// <param name="isSexy">Slows the noise down as the shake dies.</param>
public sealed record CameraShakeData(float magnetude, float duration, float motion, bool isSexy);
