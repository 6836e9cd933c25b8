namespace Turretry.Playtest;

/// <summary>Plays with no sense at all, and checks every state that reaches the store and that the lobby can still be reached.</summary>
public sealed partial class Monkey : IDisposable
{
    static readonly TimeSpan BetweenTripsHome = TimeSpan.FromMinutes(2);

    readonly RandomSource random;
    readonly Dictionary<string, int> timesPressed = [];
    readonly Queue<string> latestMoves = new();
    Ledger? ledger;
    bool isAuditing;
    int eventsAudited;

    /// <param name="options">The machine.</param>
    /// <param name="level">Of the player to begin with; null goes on from what the store holds.</param>
    public Monkey(GameOptions options, int? level)
    {
        random = new RandomSource(options.Seed);
        options = options with { OnCommit = Audit };
        Game = level > 1 ? GameDriver.StartAt(level.Value, options) : GameDriver.Start(options).WaitForPage("Menu");
        Game.AllowExceptions = isAuditing = true;
        eventsAudited = Game.Analytics.Logged;
    }

    public GameDriver Game { get; }
    public int Inputs { get; private set; }
    public int Stuck { get; private set; }
    public SortedSet<string> PagesSeen { get; } = [];

    /// <summary>Broken invariants, dead ends and exceptions, each with the moves that led to it.</summary>
    public List<string> Faults { get; } = [];

    public void Play(TimeSpan time)
    {
        TimeSpan end = Game.Played + time, nextTripHome = Game.Played + BetweenTripsHome;
        while (Game.Played < end)
        {
            int exceptions = Game.Log.Exceptions.Count;
            MakeAMove();
            Inputs++;
            PagesSeen.UnionWith(Game.Overlays.Append(Game.Page).OfType<string>());
            if (Game.Played >= nextTripHome || Game.Played >= end)
            {
                GoHome();
                nextTripHome = Game.Played + BetweenTripsHome;
            }
            if (Game.Log.Exceptions.Count > exceptions) Report(Game.Log.Exceptions[exceptions].ToString());
        }
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Sits out a run, if one is on, and reaches the lobby; a dead end is a fault.</summary>
    public void GoHome()
    {
        try
        {
            // An endless mode takes its time to beat a strong formation.
            TimeSpan limit = Game.Played + TimeSpan.FromMinutes(30);
            while (IsInARun && Game.Played < limit && !HasAPageOnTopOfTheRun) Game.Tap(540, 1300).Wait(1f);
            Game.ReachLobby();
        }
        catch (StuckException stuck)
        {
            Stuck++;
            Report(stuck.Message);
            Game.Restart();
        }
    }

    bool IsInARun => ApplicationController.Exists && ApplicationController.Instance.isInGame;

    // The curtain that opens a run is no page on top of it: it comes and goes by itself.
    bool HasAPageOnTopOfTheRun => Game.IsCalm && Game.Overlays.Except(["TutorialInput"]).Any();

    void Audit(IReadOnlyDictionary<string, object> store)
    {
        var next = new Ledger(store);
        if (isAuditing)
            foreach (string fault in next.FaultsSince(ledger ?? next, GrantedSinceLastAudit())) Report(fault);
        ledger = next;
        if (isAuditing) eventsAudited = Game.Analytics.Logged;
    }

    // The game tells of each currency that it grants: "earn_virtual_currency virtual_currency_name=Gem value=100 ...".
    HashSet<Currency.Type> GrantedSinceLastAudit()
    {
        const string Granted = "earn_virtual_currency virtual_currency_name=";
        List<string> events = Game.Analytics.Events;
        int fresh = Math.Min(Game.Analytics.Logged - eventsAudited, events.Count);
        HashSet<Currency.Type> granted = [];
        foreach (string line in events.Skip(events.Count - fresh))
            if (line.StartsWith(Granted, StringComparison.Ordinal)
                && Enum.TryParse(line[Granted.Length..].Split(' ')[0], out Currency.Type type)) granted.Add(type);
        return granted;
    }

    void Note(string move)
    {
        latestMoves.Enqueue(move);
        if (latestMoves.Count > 8) latestMoves.Dequeue();
    }

    void Report(string fault) => Faults.Add($"At {Game.Played:hh\\:mm\\:ss}: {fault} (after {string.Join(", ", latestMoves)})");
}
