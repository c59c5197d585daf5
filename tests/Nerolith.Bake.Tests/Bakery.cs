namespace Nerolith.Bake.Tests;

/// <summary>A temporary content folder, and what the tool bakes from it.</summary>
internal sealed class Bakery : IDisposable
{
    private readonly TempFolder folder = new();

    public string Baked => folder.PathOf("output/baked");

    public void Write(string source, string text) => folder.Write($"content/{source}", text);

    public void Delete(string source) => File.Delete(folder.PathOf($"content/{source}"));

    public void Draw(string name, int width, int height, string fill, string attributes = "") =>
        Write(
            $"art/{name}.svg",
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" {attributes}>
              <rect width="{width}" height="{height}" fill="{fill}" />
            </svg>
            """
        );

    public SourceError[] Bake() => new Baker(new(folder.PathOf("content")), new(folder.PathOf("output"))).Run();

    /// <summary>Bakes, then runs the checks in a launch of the engine on the result.</summary>
    public void Load(Action checks)
    {
        Assert.Empty(Bake());
        var baked = Baked;
        Launch.Run(_ =>
        {
            Storage.Content = new Folder(baked);
            checks();
        });
    }

    public void Dispose() => folder.Dispose();
}
