/*
 * Checks that damaged cake lists and unplayable levels are refused with a usable reason, and that
 * the shipped ones read without errors. The cake list is tested through a real scene load, with
 * ListFolder standing in front of the content folder; level texts go straight to the parser.
 */
using Nerolith.Workbench.SortCake;

namespace Nerolith.Sort.Tests.Cake;

public class CakeFileTests
{
    private const string Cake0 = """{ "id": 0, "template": "Sort/Cake/Cakes/0" }""";

    /// <summary>
    /// The rows cover a repeated id, a text cut off in the middle of a string, a template that is
    /// no cake, a template whose own cake id differs from its row, and a list with one cake or
    /// none.
    /// </summary>
    [Theory]
    [InlineData(
        $$"""{ "items": [{{Cake0}}, { "id": 0, "template": "Sort/Cake/Cakes/1" }] }""",
        "the id 0 has two rows"
    )]
    [InlineData($$"""{ "items": [{{Cake0}}, { "id": 1, "template": "Sort/Cake""", "cannot be read")]
    [InlineData($$"""{ "items": [{{Cake0}}, { "id": 1, "template": "Sort/Cell" }] }""", "id 1 names no cake template")]
    [InlineData($$"""{ "items": [{{Cake0}}, { "id": 1, "template": "Sort/Cake/Cakes/3" }] }""", "template of cake 3")]
    [InlineData($$"""{ "items": [{{Cake0}}] }""", "fewer than the two kinds")]
    [InlineData("""{ "items": null }""", "fewer than the two kinds")]
    public void ADamagedCakeListIsRefusedWithWhereAndWhyAndTheSceneIsNotOpened(string list, string reason) =>
        Launch.Run(app =>
        {
            Content.GameContent.Register();
            Catalogue.Add(typeof(CakeScene).Assembly);
            // The folder is swapped after registration, whose root it reuses, and before the load
            // that reads the list.
            Storage.Content = new ListFolder(Storage.Content.Root, list);
            Scene.Load(CakeScene.Name);
            app.Frame();
            var error = app.ExpectError(CakeCatalogue.Path);
            Assert.Contains(reason, error);
            Assert.Null(CakeBoard.Current);
        });

    /// <summary>
    /// The test accepts cake ids 0 to 4, so 7 is unknown. Two entries of the same cake still make
    /// one kind.
    /// </summary>
    [Theory]
    [InlineData("""{ "cakes": [0] }""", "two kinds of cake")]
    [InlineData("""{ "cakes": [1, 1] }""", "two kinds of cake")]
    [InlineData("""{ "cakes": [0, 7] }""", "the cake 7 is not in the cake list")]
    [InlineData("""{ "cakes": [0, 1], "plates": 0 }""", "no goal plate")]
    [InlineData("""{ "cakes": [0, 1], "cars": 9 }""", "9 plates, not 1 to 8")]
    [InlineData("""{ "cakes": [0, 1], "stack": 3 }""", "3 plates, not 4 to 6")]
    [InlineData("""{ "cakes": "lemon" }""", "cakes")]
    public void ACakeLevelThatCannotBePlayedSaysWhy(string text, string reason)
    {
        Assert.False(CakeLevels.TryParse(text, id => id is >= 0 and < 5, out _, out var fault));
        Assert.Contains(reason, fault);
    }

    [Fact]
    public void EveryListedLevelAndTheCakeListReadAndTheRegistryHoldsTheSameList() =>
        Launch.Run(app =>
        {
            Content.GameContent.Register();
            Catalogue.Add(typeof(CakeScene).Assembly);
            var cakes = CakeCatalogue.Read();
            Assert.Same(ConfigAssetData.CakeCollection, cakes);
            Assert.Equal(CakePieces.KindCount, cakes.items.Count);
            Assert.Equal(3, cakes.GetItemById(3).Get<CakeItem>().id);
            Assert.True(CakeLevels.Load(id => cakes.items.Exists(row => row.id == id)).Count >= 3);
            // Catches a problem that was only reported while the lists still came back.
            Assert.Empty(app.Errors);
        });

    /// <summary>The game's content, with a cake list of the test's own.</summary>
    private sealed class ListFolder(string root, string list) : Folder(root)
    {
        /// <summary>
        /// Replaces the cake list alone; other paths read the real content, so the list is what
        /// makes the load fail.
        /// </summary>
        public override string? ReadText(string path) =>
            path == $"{CakeCatalogue.Path}.json" ? list : base.ReadText(path);
    }
}
