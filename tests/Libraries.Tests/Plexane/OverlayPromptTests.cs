/*
 * Checks the two layers above plain overlay calls: OverlayPrompt, which turns a page into a
 * question with one answer per request, and Overlays, whose calls wait for a running transition.
 * Each test opens Home and lets the page Ask go through several requests.
 */
namespace Libraries.Tests;

public class OverlayPromptTests
{
    [Fact]
    public void Requests_queue_and_each_is_answered_once_however_its_page_is_closed()
    {
        using PageRig rig = PageRig.At("Home");
        var prompt = new OverlayPrompt<string, string>("Ask", whenClosed: "closed");
        List<string> paid = [];
        PendingAnswer<string> Ask(string gift) => prompt.Ask(gift, answer => paid.Add($"{gift}:{answer}"));

        PendingAnswer<string> first = Ask("coins");
        Ask("gems");
        rig.Settle();
        Assert.Equal(("coins", true), (prompt.Request, first.KeepWaiting));
        Assert.True(prompt.Answer("ok"));
        // The request for coins is used up and the one for gems is not open yet, so there is
        // nothing to answer.
        Assert.False(prompt.Answer("ok"));
        Assert.Equal(("ok", false), (first.Answer, first.KeepWaiting));

        Ask("keys");
        // Closes gems; after the next settle keys is open and is closed by name. Both get the
        // whenClosed answer.
        rig.Settle().Pages.TryLeaveAllOverlayPage();
        rig.Settle().Pages.LeaveOverlayViewPage("Ask");
        rig.Settle();

        Assert.Equal(["coins:ok", "gems:closed", "keys:closed"], paid);
        Assert.False(rig.Pages.HasOverlayPageLive());
    }

    [Fact]
    public void The_newest_question_replaces_the_open_one_and_an_answer_may_ask_again()
    {
        using PageRig rig = PageRig.At("Home");
        var prompt = new OverlayPrompt<string, bool>("Ask", whenClosed: false, newestWins: true);
        PendingAnswer<bool> first = prompt.Ask("buy?");
        prompt.Ask("sure?", _ => prompt.Ask("too poor"));
        rig.Settle();
        // The replaced question is answered at once with whenClosed, here false.
        Assert.Equal((true, false, "sure?"), (first.IsDone, first.Answer, prompt.Request));

        prompt.Answer(true);
        rig.Settle();
        Assert.Equal((true, true, "too poor"), (rig.Pages.IsOverPageLive("Ask"), prompt.IsOpen, prompt.Request));
    }

    [Fact]
    public void Patient_shows_and_leaves_wait_out_a_transition_without_an_error()
    {
        using PageRig rig = PageRig.At("Home");
        Overlays.Leave("Ask");
        Overlays.Show("Ask");
        Overlays.Leave("Ask");
        // The doubled calls must add nothing: the diary below has one show, one leave and one more
        // show.
        Overlays.Leave("Ask");
        while (rig.Pages.IsOverPageLive("Ask")) rig.Game.Step();
        Overlays.Show("Ask");
        Overlays.Show("Ask");

        Assert.Equal("Card+ Card.show Card- Card.gone Card+ Card.show", rig.Settle().Read());
        Assert.Empty(rig.Game.Log.Messages(LogLevel.Error));
    }
}
