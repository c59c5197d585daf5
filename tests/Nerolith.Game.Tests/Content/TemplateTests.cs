namespace Nerolith.Game.Tests.Content;

/// <summary>
/// Builds everything in the catalogue. A field reported as "not set" needs a value in its template; if it only gets
/// one in play, it should be nullable or have a private setter.
/// </summary>
public sealed class TemplateTests
{
    [Fact]
    public void EveryTemplateBuildsWithAllItsReferences() =>
        ContentCheck.Run(() => FaultsOf(Catalogue.TemplatePaths, Resources.Load<Node>));

    [Fact]
    public void EverySceneBuildsWithAllItsReferences() =>
        ContentCheck.Run(() => FaultsOf(Catalogue.SceneNames, Catalogue.BuildScene));

    [Fact]
    public void TheCheckFindsGapsInListsRecordsAndTemplatesWrittenInPlace()
    {
        var faults = Launch.Run(_ =>
        {
            var inPlace = new Node("Inner").Add(new Probe());
            var probe = new Probe { needed = inPlace.Node, rows = [new Row(), null!] };
            return FaultsOf(["T"], _ => new Node("Outer").Add(probe).Node).ToArray();
        });
        Assert.Contains("T: Probe on 'Inner': needed is not set", faults);
        Assert.Contains("T: Probe on 'Outer': rows[0].icon is not set", faults);
        Assert.Contains("T: Probe on 'Outer': rows[1] is not set", faults);
        Assert.DoesNotContain(faults, fault => fault.Contains("optional"));
    }

    private static IEnumerable<string> FaultsOf(IEnumerable<string> names, Func<string, Node?> build)
    {
        var unset = new UnsetReferences();
        return names.SelectMany(name =>
            build(name) is { } root ? unset.InTree(root).Select(fault => $"{name}: {fault}") : []
        );
    }

    private sealed class Row
    {
        public string icon = null!;
    }

    private sealed class Probe : Component
    {
        public Node needed = null!;
        public Node? optional = null;
        public List<Row> rows = [];
    }
}
