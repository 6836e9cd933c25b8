/*
 * Runs the duel rules in a small world with only sound, camera and stage, so that hundreds of
 * fights can be played quickly. The constructor makes a BareDuel the current game mode; Start then
 * loads two line-ups into it and Finish steps the world until the mode reports its end. The same
 * duel object serves every fight of a test, so Start has to clear its end flag first.
 */
using Xunit.Abstractions;

namespace Turretry.Tests;

/// <summary>The fight that the ranked duel and the tower share, without its pages.</summary>
public sealed class DuelRulesTests : IDisposable
{
    // The entrance and the count, the track, the overtime and the freeze after a loss, with a little to spare.
    const float LongestDuel = 11f;

    /// <summary>
    /// Unit type, level, column and row.
    /// </summary>
    static readonly MergableStatusData[] OneUnit = [new("007", 3, 2, 2)];

    readonly RulesWorld game = new(scene: () =>
        [new SceneObject("Audio").With(new AudioController()), Stage.BuildCamera(), Stage.Build()]);

    readonly BareDuel duel = new();
    readonly ITestOutputHelper output;

    /// <summary>
    /// The world takes a step before its controllers are used, and the duel gets its dependencies
    /// before it becomes the current mode.
    /// </summary>
    public DuelRulesTests(ITestOutputHelper output)
    {
        this.output = output;
        game.Step();
        ApplicationController.Instance.ResolveInjection(duel);
        ApplicationController.Instance.GetGamePlayController().ChangeGamePlayData(duel);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A negative distance means that the formations have passed each other. They close 1.32 in the
    /// first 1.5 s but 4.43 in the next 2 s.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f)]
    [InlineData(1.5f, 3.68f)]
    [InlineData(3.5f, -0.75f)]
    [InlineData(6f, -2f)]
    public void The_formations_close_slowly_then_cross_and_stay(float time, float distance) =>
        Assert.Equal(distance, DuelSetting.Current.GetDistance(time), 0.005f);

    /// <summary>
    /// Equal hit points count as a win for the player, so only a wound on the player's own side
    /// loses.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 0, false)]
    [InlineData(0, 1, true)]
    public void Survivors_that_have_passed_each_other_are_judged_by_hit_points(int ownWound, int rivalWound, bool wins)
    {
        Start(OneUnit, OneUnit);
        foreach ((Player side, int wound) in new[] { (duel.player!, ownWound), (duel.player_Rival!, rivalWound) })
        {
            side.Units[0].GetHit(wound);
            // Without its trigger a unit passes the other unharmed; otherwise the clash would
            // settle the duel before hit points are compared.
            side.Units[0].Get<Trigger>()!.Enabled = false;
        }

        while (duel.player!.Transform.Position.Y < 2f) game.Step();
        // Brackets the overtime: still open 2.9 s after the player's side reaches this height, and
        // decided by 3.7 s.
        game.Run(2.9f);
        Assert.False(duel.IsOver);
        game.Run(0.8f);

        Assert.True(duel.IsOver);
        Assert.Equal(wins, duel.isWin);
    }

    [Fact]
    public void Both_sides_falling_together_is_a_win()
    {
        Start(OneUnit, OneUnit);
        game.Run(2.5f);
        duel.player!.Units[0].Destruct();
        duel.player_Rival!.Units[0].Destruct();

        Assert.True(Finish());
    }

    /// <summary>
    /// Both sides draw from the same number of points, 40 duels at each of five strengths. The
    /// bounds allow 76 to 124 wins; for a fair coin over 200 throws the standard deviation is about
    /// 7, so chance alone rarely leaves them.
    /// </summary>
    [Fact]
    public void Duels_between_equal_random_line_ups_all_end_and_favour_neither_side()
    {
        const int Duels = 200;
        int[] strengths = [70, 150, 400, 900, 2500];
        int wins = 0;
        for (int i = 0; i < Duels; i++)
        {
            Start(Draw(strengths[i % strengths.Length]), Draw(strengths[i % strengths.Length]));
            if (Finish()) wins++;
        }

        output.WriteLine($"The player won {wins} of {Duels}.");
        Assert.InRange(wins, Duels * 0.38, Duels * 0.62);

        static MergableStatusData[] Draw(int points) =>
            LineUps.SortMergableStatusCoordinate(LineUps.GenerateRandomMergableStatusData(points));
    }

    /// <summary>
    /// The player's line-up goes in through the save and the rival's through the mode, and both
    /// must be set before the game starts.
    /// </summary>
    void Start(MergableStatusData[] own, MergableStatusData[] rival)
    {
        game.Save.SaveMergeStatus(own);
        (duel.Rival, duel.IsOver) = (rival, false);
        ApplicationController.Instance.StartGame();
        game.Step(5);
    }

    /// <summary>
    /// Steps of a twentieth of a second keep long series quick. The limit counts game time, so a
    /// duel that hangs fails after about 220 steps instead of looping for ever.
    /// </summary>
    bool Finish()
    {
        const float Delta = 1f / 20f;
        for (float played = 0f; !duel.IsOver; played += Delta)
        {
            Assert.True(played < LongestDuel, "The duel does not end.");
            game.Step(1, Delta);
        }
        // Lets the ending run on for a few steps before the next Start.
        game.Step(3);
        return duel.isWin;
    }

    /// <summary>
    /// Stands in for the pages: entering sets only the camera, and the result merely raises the
    /// flag that Finish waits for.
    /// </summary>
    sealed class BareDuel : DuelMode
    {
        public MergableStatusData[] Rival { get; set; } = [];
        public bool IsOver { get; set; }

        public override void OnEnterLobby() { }

        public override IEnumerator OnEnterGame()
        {
            CameraController.Instance.SetCamera_Game();
            yield break;
        }

        public override IEnumerator GameResult()
        {
            IsOver = true;
            yield break;
        }

        protected override MergableStatusData[] GetRivalLineUp() => Rival;
    }
}
