using static Turretry.PlexaneNames.ViewPages;

namespace Turretry.Playtest;

public sealed partial class GameDriver
{
    const float LongestFight = 300f, ReactionSeconds = 0.2f;

    /// <summary>A pointer at this height keeps the formation at the rear.</summary>
    const float HelmY = 1560f;

    /// <summary>From the end of a run's opening until its outcome is reported.</summary>
    public bool IsFighting
    {
        get
        {
            World.MakeCurrent();
            return ApplicationController.Instance.GetGamePlayController().isGaming;
        }
    }

    /// <summary>Presses the button that starts a steered run, and takes the helm.</summary>
    public GameDriver StartFight(string button = "Battle") =>
        Tap(button).WaitUntil(() => Overlays.Contains(TutorialInput) && IsCalm, what: "the steering hint").Step(2)
            .Tap(Screen.Width / 2f, HelmY);

    /// <summary>Keeps the pointer over the lane that is chosen, in field units, until the fight is over.</summary>
    public GameDriver Steer(Func<Player, float> lane)
    {
        TimeSpan deadline = Played + TimeSpan.FromSeconds(LongestFight);
        while (IsFighting)
        {
            if (Played > deadline) throw Stuck("The fight never ended.");
            if (Player.mainPlayer is { } formation && formation.IsAlive())
            {
                Vector3 target = formation.Transform.Position with { X = lane(formation) };
                Glide(new Vector2(CameraController.mainCamera.WorldToCanvas(target).X, HelmY), ReactionSeconds);
            }
            else
            {
                Step();
            }
        }
        return this;
    }

    /// <summary>Stops on the result and returns its coins. Whatever the guns leave standing is struck down.</summary>
    public int WinLevel() => PlayRigged(formation =>
    {
        foreach (Enemy enemy in EnemyManager.allEnemies.ToArray())
            if (enemy.Transform.Position.Y < 12f) enemy.GetHit(enemy.hp);
    });

    /// <summary>Stops on the result and returns its coins. The formation is struck down after its first coins.</summary>
    public int LoseLevel() => PlayRigged(formation =>
    {
        if (EnemyManager.instance.GetRewardAmount(Currency.Type.Coin) > 0) StrikeDown(formation);
    });

    /// <summary>Until a level's result page takes presses, closing what lies over it.</summary>
    public GameDriver AwaitResult()
    {
        WaitUntil(() => Overlays.Any(IsResult) && IsCalm, what: "the result");
        return DismissUntil(() => IsCalm && Overlays is [.., var front] && IsResult(front), "the result");

        static bool IsResult(string page) => page is Result_Success or Result_Failed;
    }

    /// <summary>Presses OK and goes back to the lobby.</summary>
    public GameDriver TakeResult() => Tap("Ok").ReachLobby();

    int PlayRigged(Action<Player> fate)
    {
        StartFight().Steer(formation =>
        {
            fate(formation);
            return 0f;
        });
        AwaitResult();
        return UI_ResultPage.lastGameResultInfo.rewards.Sum(reward => reward.amount);
    }
}
