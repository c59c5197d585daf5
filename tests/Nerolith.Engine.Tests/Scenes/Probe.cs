/*
 * Gives lifecycle tests a component that records its steps as "name.step" in one static list
 * shared by all probes, so the order across nodes can be read as a single string. On builds a node
 * without adding it to the scene, and Take returns and clears the record.
 */
namespace Nerolith.Engine.Tests;

/// <summary>Writes down its lifecycle, and lets a test act at any step of it.</summary>
internal sealed class Probe : Component
{
    private static readonly List<string> steps = [];

    public string name = "";
    public int order;
    public Action<Probe, string>? react;

    protected internal override int UpdateOrder => order;

    public static Node On(string name, Node? parent = null, Action<Probe, string>? react = null)
    {
        var node = new Node(name).Add(new Probe { name = name, react = react }).Node;
        node.SetParent(parent);
        return node;
    }

    /// <summary>The steps since the last call.</summary>
    public static string Take()
    {
        var taken = string.Join(' ', steps);
        steps.Clear();
        return taken;
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => Note("frame");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string step)
    {
        // Recorded before react runs, so the step is kept if react throws and comes ahead of steps
        // that react sets off.
        steps.Add($"{name}.{step}");
        react?.Invoke(this, step);
    }
}
