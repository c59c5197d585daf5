namespace Nerolith.UI;

/// <summary>
/// Edits the objects of the open scene while it runs: pick an object and one of its components, and its values
/// show as lines (see <see cref="Inspection"/>) that edit it in place, with a button for each marked method. The
/// lines follow the live values twice a second, and the list of objects follows the scene.
/// </summary>
public sealed class InspectorPanel : Component
{
    private const float RefreshSeconds = 0.5f;
    private const int RefreshesPerSearch = 4;

    private static readonly Dictionary<Type, bool> shown = [];

    public Dropdown objects = null!;
    public Dropdown components = null!;
    public RowList rows = null!;

    /// <summary>What the panel shows when it starts; without it, the first object that has lines.</summary>
    public Component? first;

    /// <summary>Folds the panel down to its tab, to show what it covers.</summary>
    public ButtonCustom? fold;
    public Node? body;

    private readonly List<Node> candidates = [];
    private readonly List<Component> parts = [];
    private readonly HashSet<string> open = [];
    private List<InspectorLine> lines = [];
    private Vector2 tabAt;
    private double nextRefresh;
    private int refreshes;

    public Component? Target { get; private set; }

    /// <summary>The lines shown now.</summary>
    public IReadOnlyList<InspectorLine> Lines => lines;

    public void Inspect(Component target)
    {
        if (Target != target)
            open.Clear();
        Target = target;
        FindObjects();
        ListComponents(target.Node);
        components.SetValueSilently(parts.IndexOf(target));
        Refresh();
    }

    /// <summary>Inspects the first component of an object that has something to show.</summary>
    public void Pick(Node node)
    {
        ListComponents(node);
        if (parts.Count > 0)
            Inspect(parts[0]);
    }

    public bool IsOpen(string path) => open.Contains(path);

    /// <summary>Opens a record's line, or closes it.</summary>
    public void Flip(string path)
    {
        if (!open.Remove(path))
            open.Add(path);
        Refresh();
    }

    /// <summary>Reads every line again from the inspected object.</summary>
    public void Refresh()
    {
        lines = Target is { IsDestroyed: false } target ? Inspection.Of(target, open) : [];
        rows.Show<InspectorRow>(lines.Count, (row, index) => row.Show(this, lines[index]));
    }

    protected override void OnCreate()
    {
        objects.Chosen += index => Pick(candidates[index]);
        components.Chosen += index => Inspect(parts[index]);
        fold?.onClick += Fold;
        tabAt = fold?.Rect.AnchoredPosition ?? default;
    }

    protected override void OnStart()
    {
        if (Target is null && first is { IsDestroyed: false })
            Inspect(first);
        else if (Target is null)
        {
            FindObjects();
            if (candidates.Count > 0)
                Pick(candidates[0]);
        }
    }

    protected override void OnFrame()
    {
        if (Time.UnscaledNow < nextRefresh)
            return;
        nextRefresh = Time.UnscaledNow + RefreshSeconds;
        if (Target is { IsDestroyed: true } || ++refreshes % RefreshesPerSearch == 0 && !objects.IsOpen)
            FindObjects();
        if (Target is { IsDestroyed: true })
            Target = null;
        if (Target is null && candidates.Count > 0)
            Pick(candidates[0]);
        else
            Refresh();
    }

    /// <summary>Hides the body, or shows it again; the tab moves down to the panel's foot while it is hidden.</summary>
    private void Fold()
    {
        if (body is null || fold is null)
            return;
        body.SetActive(!body.IsActive);
        var tab = fold.Rect;
        tab.Anchors = body.IsActive ? Anchors.Top : Anchors.Bottom;
        tab.AnchoredPosition = body.IsActive ? tabAt : tabAt with { Y = tab.Height / 2 - tabAt.Y };
    }

    /// <summary>The active objects of the scene with something to show, leaving out the panel's own canvas.</summary>
    private void FindObjects()
    {
        var own = Node.FindInParents<Canvas>()?.Node ?? Node;
        candidates.Clear();
        foreach (var root in Scene.Roots)
            Collect(root, own);
        objects.SetEntries(candidates.Select(node => new DropdownEntry(ShortName(node))));
        objects.SetValueSilently(Target is null ? 0 : candidates.IndexOf(Target.Node));
    }

    /// <summary>An object by its name and its parent's, which whole paths would shrink past reading.</summary>
    private static string ShortName(Node node) => node.Parent is { } parent ? $"{parent.Name}/{node.Name}" : node.Name;

    private void Collect(Node node, Node own)
    {
        if (node == own || !node.IsActiveInTree)
            return;
        if (node.Components.Any(IsShown))
            candidates.Add(node);
        foreach (var child in node.Children)
            Collect(child, own);
    }

    private void ListComponents(Node node)
    {
        parts.Clear();
        parts.AddRange(node.Components.Where(IsShown));
        components.SetEntries(parts.Select(part => new DropdownEntry(part.GetType().Name)));
    }

    private static bool IsShown(Component part)
    {
        var type = part.GetType();
        if (!shown.TryGetValue(type, out var isShown))
            shown[type] = isShown = type.Assembly != typeof(Node).Assembly && Inspection.HasLines(type);
        return isShown;
    }
}
