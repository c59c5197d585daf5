namespace Nerolith.Game.Tests.Tools;

/// <summary>Every designers' tool names its files through one rule, which keeps to what Windows can hold.</summary>
public sealed class DesignerFileNameTests
{
    [Theory]
    [InlineData("con")]
    [InlineData("Nul.txt")]
    [InlineData("pack/lpt1")]
    [InlineData("com9.backup")]
    [InlineData("AUX /first")]
    [InlineData(" lead")]
    [InlineData("trail.")]
    [InlineData("trail ")]
    [InlineData("pack/.hidden")]
    [InlineData("a<b")]
    [InlineData("a>b")]
    [InlineData("a:b")]
    [InlineData("a\"b")]
    [InlineData("a|b")]
    [InlineData("a?b")]
    [InlineData("a*b")]
    [InlineData("tab\tname")]
    [InlineData(".txt")]
    public void ANameThatWindowsCannotHoldIsRefusedByEveryTool(string name)
    {
        Assert.False(LevelFileName.TryResolve(name, "Tests", out _));
        Assert.False(LevelFileName.TryResolve(name, "Tests", out _, everyPart: true));
        Assert.False(LevelFileName.TryResolveAll(name.Replace('/', '\\'), "Data", out _, out _));
    }

    /// <summary>
    /// The level editor and the Hidden tool take a file, or a folder and a file, parted by a slash; the combat
    /// designer, which asks for every part, takes deeper folders too. Null where a name is refused.
    /// </summary>
    [Theory]
    [InlineData("lvl", "lvl", "lvl")]
    [InlineData("sub/lvl", "sub/lvl", "sub/lvl")]
    [InlineData("sub/deep/lvl", null, "sub/deep/lvl")]
    [InlineData("sub/deep/lvl.txt", null, "sub/deep/lvl")]
    [InlineData(@"sub\lvl", null, null)]
    [InlineData(@"sub/deep\lvl", null, null)]
    [InlineData(@"sub\deep\lvl", null, null)]
    [InlineData("/lvl", null, null)]
    [InlineData("sub/", null, null)]
    [InlineData("sub//lvl", null, null)]
    [InlineData("../lvl", null, null)]
    public void ANameHoldsNoMoreFoldersThanItsToolUses(string name, string? twoParts, string? everyPart)
    {
        Assert.Equal(Path(twoParts), LevelFileName.TryResolve(name, "Tests", out var path) ? path : null);
        Assert.Equal(Path(everyPart), LevelFileName.TryResolve(name, "Tests", out path, everyPart: true) ? path : null);

        static string? Path(string? file) => file is null ? null : $"Assets/Project/Tests/{file}.txt";
    }

    [Theory]
    [InlineData("first", "Assets/Project/Tests/first.txt")]
    [InlineData("pack/first.txt", "Assets/Project/Tests/pack/first.txt")]
    [InlineData("Console.TXT", "Assets/Project/Tests/Console.txt")]
    [InlineData("a.b", "Assets/Project/Tests/a.b.txt")]
    public void ATypedEndingIsTheFilesOwn(string name, string path)
    {
        Assert.True(LevelFileName.TryResolve(name, "Tests", out var resolved));
        Assert.Equal(path, resolved);
        Assert.True(LevelFileName.TryResolveAll(name.Replace('/', '\\'), "Tests", out var all, out _));
        Assert.Equal(path[(LevelFileName.Base.Length + 1)..], all);
    }
}
