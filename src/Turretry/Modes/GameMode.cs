namespace Turretry;

/// <summary>What all five modes share. None offers a continue, and most hooks have nothing to do.</summary>
public abstract class GameMode : AssetGamePlayData
{
    const float FreezeSeconds = 0.5f;

    [Inject] protected BattleEnvironmentManager battleEnvironmentManager = null!;
    [Inject] protected TalentSystem talentSystem = null!;
    [Inject] protected AudioController audioController = null!;

    public Template<Player> playerTemplate { get; init; } = UnitTemplates.Formation;

    public override bool IsContinueAvailable => false;

    protected static GameSaveManager Save => GameSaveManager.Instance;

    protected bool IsCurrentMode => gamePlayController.GetGamePlayData() == this;

    public override void Init() { }

    public override void OnChangeGamePlayData_Launch() { }

    public override void OnChangeGamePlayData_Retire() { }

    public override void OnGameValueReset() { }

    public override void OnLeaveGame() { }

    public override void OnGameSuccess() { }

    public override void OnGameFaild() { }

    public override void OnContinue() { }

    public override void OnOverlayDraw() { }

    public override IEnumerator OnContinueFlow(ResultSlot<bool> result)
    {
        yield break;
    }

    /// <summary>Leaves the lobby. It ends while the cover hides the screen, with the battle's page and camera in place.</summary>
    protected IEnumerator EnterBattle(string page)
    {
        audioController.StopLobbyMusic(isFadeOut: true);
        talentSystem.CacheTalentEffectValue();
        yield return UIManager.instance.BattleTransition();
        ViewController.Instance.ChangePage(page, AutoWaitPreviousPageFinish: true);
        CameraController.Instance.SetCamera_Game();
    }

    protected static void AnchorCamera(float y)
    {
        CameraController.Instance.SetCameraPositionAnchor(new Vector2(0f, y));
        CameraController.Instance.ResetCameraPosToAnchor();
    }

    /// <summary>Stops time dead for a decisive blow, and lets it gather speed again.</summary>
    protected static IEnumerator FreezeAndEaseBack() =>
        ScaleTime(FreezeSeconds, static progress => 1f - MathF.Cos(progress * MathF.PI / 2f));

    /// <summary>Sets the time scale from the share of some real seconds that has passed, and then back to 1.</summary>
    protected static IEnumerator ScaleTime(float realSeconds, Func<float, float> scaleAt)
    {
        for (float passed = 0f; passed < realSeconds; passed += Time.RealDelta)
        {
            Time.Scale = scaleAt(passed / realSeconds);
            yield return null;
        }
        Time.Scale = 1f;
    }
}
