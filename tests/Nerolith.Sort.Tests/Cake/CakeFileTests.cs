using Nerolith.Workbench.SortCake;

namespace Nerolith.Sort.Tests.Cake;

public class CakeFileTests
{
    [Theory]
    [InlineData("id,template\n0,Sort/Cake/Cakes/0\n0,Sort/Cake/Cakes/1\n", "the id 0 has two rows")]
    [InlineData("id,flavour\n0,sponge\n1,cream\n", "The column 'flavour' names no field")]
    [InlineData("id,template,nameItem\n0,Sort/Cake/Cakes/0\n1,Sort/Cake/Cakes/1,Chocolate\n", "is cut short")]
    [InlineData("id,template\n0,Sort/Cake/Cakes/0\n1,Sort/Cell\n", "the row of id 1 names no cake template")]
    [InlineData("id,template\n0,Sort/Cake/Cakes/0\n1,Sort/Cake/Cakes/3\n", "names the template of cake 3")]
    [InlineData("id,template\n0,Sort/Cake/Cakes/0\n", "fewer than the two kinds")]
    public void ADamagedCakeSheetIsRefusedWithWhereAndWhyAndTheSceneIsNotOpened(string sheet, string reason) =>
        Launch.Run(app =>
        {
            Content.GameContent.Register();
            Catalogue.Add(typeof(CakeScene).Assembly);
            Storage.Content = new SheetFolder(Storage.Content.Root, sheet);
            Scene.Load(CakeScene.Name);
            app.Frame();
            var error = app.ExpectError("Sort/Cake/Cakes");
            Assert.Contains(reason, error);
            Assert.Null(CakeBoard.Current);
        });

    [Theory]
    [InlineData("""{ "cakes": [0] }""", "two kinds of cake")]
    [InlineData("""{ "cakes": [1, 1] }""", "two kinds of cake")]
    [InlineData("""{ "cakes": [0, 7] }""", "the cake 7 is not in the cake sheet")]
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
    public void EveryListedLevelAndTheSheetRead() =>
        Launch.Run(app =>
        {
            Content.GameContent.Register();
            Catalogue.Add(typeof(CakeScene).Assembly);
            var cakes = CakeSheet.Read();
            Assert.Equal(CakePieces.KindCount, cakes.items.Count);
            Assert.True(CakeLevels.Load(id => cakes.items.Exists(row => row.id == id)).Count >= 3);
            Assert.Empty(app.Errors);
        });

    /// <summary>The game's content, with a cake sheet of the test's own.</summary>
    private sealed class SheetFolder(string root, string sheet) : Folder(root)
    {
        public override string? ReadText(string path) => path == $"{CakeSheet.Path}.csv" ? sheet : base.ReadText(path);
    }
}
