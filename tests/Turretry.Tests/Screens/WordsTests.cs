/*
 * Checks the texts a player reads: the language tables, labels that follow the current language,
 * and number formatting. One test reads each term through its property and then lays out each
 * default-language text in two styles. Another spawns labels in a small world with made-up tables
 * and switches language under them. The last two call the number helpers directly and need no
 * world.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Turretry.Tests;

public sealed class WordsTests
{
    [Fact]
    public void Every_term_that_code_can_ask_for_has_a_text_that_both_fonts_can_show()
    {
        using var game = GameDriver.Start(new GameOptions { Entry = _ => { } });
        Type table = typeof(ScriptLocalization);
        // The value is thrown away: reading a property looks its term up, and a failed lookup
        // lands in MissingTerms, which is checked next.
        foreach (PropertyInfo term in table.GetNestedTypes().Append(table).SelectMany(type => type.GetProperties()))
            term.GetValue(null);
        Assert.Empty(Localisation.MissingTerms);

        foreach ((string term, string text) in Localisation.Table(Localisation.DefaultLanguage))
            foreach (TextStyle style in (TextStyle[])[Styles.Button, Styles.Body])
            {
                // The asset placeholder is filled first, since the pattern after it would match it
                // too and turn an atlas name into Coin.
                string filled = Regex.Replace(text.Replace("{[asset]}", "TextIconAtlas"), @"\{\[\w+\]\}", "Coin");
                var layout = new TextLayout { Style = style, Text = filled };
                // A '<' or '{' left in the plain text means a tag that was not understood or a
                // placeholder that was not filled.
                Assert.False(layout.MissingCharacters.Any() || layout.PlainText.IndexOfAny(['<', '{']) >= 0, term);
                Assert.True(text.Length > 0 || term == FontMatCorrector.fontTerm, term);
            }
    }

    [Fact]
    public void Labels_follow_the_language_with_their_parameters_and_its_font()
    {
        using var world = new TestWorld(clock => new Platform
        {
            Clock = clock,
            Content = new MemoryContent()
                .Add("terms/en.json", """{ "Floor": "Floor {[floor]}", "Param": "{[Param]}", "Go": "Go" }""")
                .Add("terms/xx.json",
                    """{ "Floor": "{[floor]}F", "Param": "{[Param]}", "Go": "Los", "Language/TextFont": "Wide" }"""),
        });
        Kit.Group("Labels",
            Kit.Text("Floor", Styles.Title, out LocalisedText floor).With(new AutoFontMatCorrector()),
            Kit.Text("Go", Styles.Title, out LocalisedText ready),
            Kit.Label(Styles.Title, out Label both)
                .With(new LocalizeStringCombine { terms = ["Go", "!"], needFontMatPrefix = false }))
            .Spawn();
        floor.SetParameter("floor", 7);
        ready.SetText("Ready");
        Assert.Equal(("Floor 7", "Ready", "Go!"), (floor.Label.Layout.PlainText, ready.Label.Text, both.Text));

        // Nothing is set again after this switch, so the labels must redraw themselves: the kept
        // parameter 7 goes into "{[floor]}F" and gives 7F, while the literal Ready stays.
        Localisation.Language = "xx";

        Assert.Equal("<font=\"Wide\" material=\"Wide Outline\">7F</font>", floor.Label.Text);
        Assert.Equal(("Ready", "Los!"), (ready.Label.Text, both.Text));
        Assert.Equal("", Localisation.Translate("Nowhere"));
        Assert.Equal(["Nowhere"], Localisation.MissingTerms);
    }

    /// <summary>
    /// A null expectation stands for the short form, which begins at exactly 1,000,000.
    /// </summary>
    [Theory]
    [InlineData(1234567, false, "1,234,567")]
    [InlineData(999999, true, "999,999")]
    [InlineData(1000000, true, null)]
    public void Numbers_are_grouped_and_shortened_only_from_a_million(int amount, bool big, string? expected) =>
        Assert.Equal(expected ?? SmartBigNumberString.GetSmartBigNumberString(amount),
            NumberStringHelper.GetFormattedNumber(amount, big));

    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(10000, "10K")]
    [InlineData(256480, "256K")]
    [InlineData(9704321, "9.70M")]
    public void Figures_in_a_narrow_bar_are_whole_below_ten_thousand_and_short_above(int amount, string expected) =>
        Assert.Equal(expected, NumberStringHelper.GetCompactNumber(amount));
}
