/*
 * Loads small JSON files from memory, one sound and four broken in different ways, and checks that
 * a single exception reports all the errors together with their places.
 */
namespace Turretry.Engine.Tests;

public class ContentTests
{
    /// <summary>
    /// Id has no default and so must be given; the other members may be left out.
    /// </summary>
    sealed record Row(string Id, int Price = 0, Color Tint = default, Vector2 Size = default, Ease Ease = Ease.Linear);

    sealed record Table(List<Row> Rows) : IContentCheck
    {
        /// <summary>
        /// Finds what the shape of the data cannot show, here the id used twice in rule.json.
        /// </summary>
        public void Check(ContentErrors errors) => errors.RequireUnique(Rows.Select(row => row.Id), "rows");
    }

    [Fact]
    public void One_failure_lists_every_error_with_its_file_and_place()
    {
        MemoryContent files = new MemoryContent()
            .Add("good.json", """{ "rows": [{ "id": "a", "tint": "#FF0000", "size": [1, 2], "ease": "OutBack" }] }""")
            .Add("shape.json", """{ "rows": [{ "id": "a", "prize": 1 }, { "tint": "red", "size": [1], "ease": "Fast" }] }""")
            .Add("rule.json", """{ "rows": [{ "id": "a" }, { "id": "a" }] }""")
            .Add("cut.json", "{\n \"rows\": [");
        using var test = new TestWorld(clock => new Platform { Clock = clock, Content = files });
        string[] names = ["good", "shape", "rule", "cut", "gone"];

        var broken = Assert.Throws<ContentException>(
            () => Content.LoadAll(names.Select<string, Action>(name => () => Content.Load<Table>(name + ".json"))));

        // Errors come in the order of the files. In shape.json the row's missing id is reported
        // after its bad values, and cutting at the colon leaves only file and place.
        Assert.Equal(
            [
                "shape.json, $.rows[0].prize", "shape.json, $.rows[1].tint", "shape.json, $.rows[1].size", "shape.json, $.rows[1].ease",
                "shape.json, $.rows[1]", "rule.json, rows", "cut.json, line 2", "gone.json",
            ],
            broken.Errors.Select(error => error.Split(':')[0]));
        Assert.Equal(new Row("a", 0, new Color(1, 0, 0), new Vector2(1, 2), Ease.OutBack), Content.Load<Table>("good.json").Rows[0]);
    }
}
