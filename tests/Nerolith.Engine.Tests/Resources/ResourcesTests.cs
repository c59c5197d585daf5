/*
 * Checks how JSON resources and sheets of comma-separated text are turned into Row objects, whose
 * public fields are matched by property or column name. The resource test needs a running engine,
 * a content folder and a registered template, while the sheet tests parse text directly.
 */
namespace Nerolith.Engine.Tests;

public class ResourcesTests
{
    [Fact]
    public void MissingAndMalformedResourcesAreNamedOnceAndNoPathLeavesTheFolder()
    {
        using var files = new TempFolder();
        files.Write("secret.json", "{}");
        files.Write("content/broken.json", "{ oops");
        files.Write("content/good.json", """{ "count": 3, "level": "Error", "unknown": 1, "template": "Spark" }""");
        Launch.Run(app =>
        {
            // Content is the subfolder, so secret.json exists on disk but can be reached only by
            // leaving that folder.
            Storage.Content = new Folder(files.PathOf("content"));
            Catalogue.AddTemplate("Spark", () => Probe.On("spark"));

            var good = Resources.Require<Row>("good");
            Assert.Equal((3, LogLevel.Error, "spark"), (good.count, good.level, good.template!.name));
            Assert.Throws<InvalidOperationException>(() => Scene.Add(good.template));
            Assert.Null(Resources.Find<Row>("../secret"));
            Assert.Null(Resources.Find<Row>(files.PathOf("secret")));
            foreach (var path in new[] { "absent", "broken" })
            {
                // The second load runs because the first gave null, so a bad path is asked for
                // twice before its error is expected.
                Assert.Null(Resources.Load<Row>(path) ?? Resources.Load<Row>(path));
                app.ExpectError($"'{path}'");
            }
        });
    }

    [Fact]
    public void ASheetFillsFieldsByColumnNameAndRefusesADuplicateKey()
    {
        // Doubled quotes give one quote and a quoted comma stays in its cell. The empty cells of
        // the second row leave the defaults "none" and false, and the final line break adds no
        // row.
        var sheet = Sheet<Row>.Parse("text,count,flag\r\n\"a, \"\"b\"\"\",2,TRUE\r\n,2,\r\n");
        Assert.Equal(
            [("a, \"b\"", 2, true), ("none", 2, false)],
            sheet.Rows.Select(row => (row.text, row.count, row.flag))
        );
        Assert.Throws<InvalidDataException>(() => sheet.KeyedBy(row => row.count));
    }

    [Fact]
    public void ASheetReadsAListFromOneCellAndRefusesOneThatSpillsOver()
    {
        var row = Sheet<Row>.Parse("amounts,text\n\"[8, 100]\",[true]").Rows.Single();
        Assert.Equal([8, 100], row.amounts);
        Assert.Equal("[true]", row.text);
        // Three cells stand under two headers.
        Assert.Throws<InvalidDataException>(() => Sheet<Row>.Parse("count,text\n1,2,3"));
    }

    private sealed class Row
    {
        public int[] amounts = [];
        public string text = "none";
        public int count = 0;
        public bool flag = false;
        public LogLevel level = LogLevel.Info;
        public Probe? template = null;
    }
}
