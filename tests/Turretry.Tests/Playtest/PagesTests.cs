/*
 * Plays each shot of the page set in a new game and fails if the page reached shows clipped or
 * untranslated text.
 */
namespace Turretry.Tests;

public class PagesTests
{
    public static TheoryData<string> Names => [.. PageSet.All.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_page_can_be_reached_and_all_its_words_fit(string name)
    {
        using GameDriver game = PageSet.All.Single(shot => shot.Name == name).Play(new GameOptions());

        Assert.Empty(game.ClippedTexts);
        Assert.Empty(game.UntranslatedTexts);
    }
}
