namespace Nerolith.Engine;

/// <summary>The one scene that is playing: its roots, and the change to the next.</summary>
public static class Scene
{
    private static readonly Queue<SceneObject> doomed = [];
    private static SceneLoad? pendingLoad;

    /// <summary>Raised when a new scene's objects have been created, before any of them starts.</summary>
    public static event Action? Loaded;

    public static string Name { get; private set; } = "";

    /// <summary>The nodes without a parent, oldest first.</summary>
    public static IEnumerable<Node> Roots => RootSet.OrderBy(root => root.InstanceId);

    internal static HashSet<Node> RootSet { get; } = [];

    /// <summary>Brings a node that was built outside the scene to life, as a root.</summary>
    public static T Add<T>(T content)
        where T : SceneObject
    {
        content.Node.Attach(null, asSceneRoot: true);
        return content;
    }

    /// <summary>Searches the whole scene, which is slow: for start-up, tools and tests.</summary>
    public static IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        Roots
            .SelectMany(root => root.Tree())
            .Where(node => includeInactive || node.IsActiveInTree)
            .SelectMany(node => node.Components.OfType<T>());

    /// <inheritdoc cref="FindAll"/>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Replaces the scene before the next frame; the caller's frame still ends in the old one.</summary>
    public static void Load(string name) => Begin(new SceneLoad(name));

    /// <summary>Builds the scene in the next frame and changes to it in a later one, when that is allowed.</summary>
    public static SceneLoad LoadAsync(string name) => Begin(new SceneLoad(name) { IsGradual = true });

    internal static void DestroyLater(SceneObject target) => doomed.Enqueue(target);

    internal static void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var target))
            target.DestroyNow();
    }

    internal static void AdvanceLoad()
    {
        if (pendingLoad is not { } load || !load.Advance())
            return;
        pendingLoad = null;
        if (load.Root is { } root)
            ChangeTo(load.Name, root);
    }

    private static SceneLoad Begin(SceneLoad load)
    {
        pendingLoad?.Abandon();
        return pendingLoad = load;
    }

    private static void ChangeTo(string name, Node root)
    {
        foreach (var old in Roots.Where(node => !node.SurvivesSceneLoads).ToArray())
        {
            RescueSurvivors(old);
            old.DestroyNow();
        }
        Name = name;
        Time.RestartFixedSteps();
        Add(root);
        Log.Guard(Loaded);
    }

    private static void RescueSurvivors(Node parent)
    {
        foreach (var child in parent.Children.ToArray())
        {
            if (child.SurvivesSceneLoads)
            {
                child.SetActive(child.IsActiveInTree);
                child.SetParent(null);
            }
            else
                RescueSurvivors(child);
        }
    }
}
