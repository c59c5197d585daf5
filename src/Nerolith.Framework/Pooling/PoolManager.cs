namespace Nerolith;

/// <summary>
/// Keeps copies of templates for reuse. A copy comes back as its last user left it, outlives scenes and is never
/// destroyed. Templates and copies can be named by their node or by any component on it.
/// </summary>
public sealed partial class PoolManager : GameSingleton<PoolManager>
{
    private static readonly Vector3 OutOfSight = new(1000);

    private readonly Dictionary<Node, Stack<PoolItem>> freeByTemplate = [];
    private readonly OrderedDictionary<Node, PoolItem> items = [];

    /// <summary>A copy that is neither moved nor activated; a new one is inactive.</summary>
    public static Node Spawn(SceneObject template) => SpawnData(template).sceneObject;

    /// <inheritdoc cref="Spawn"/>
    public static T SpawnItem<T>(SceneObject template)
        where T : class => Spawn(template).Get<T>();

    /// <summary>An active copy, far off the screen.</summary>
    public static T Spawn<T>(SceneObject template)
        where T : class => SpawnAt(template.Node, OutOfSight).Get<T>();

    /// <summary>An active copy at a world position, as the same type as its template.</summary>
    public static T SpawnAt<T>(T template, Vector3 position)
        where T : SceneObject
    {
        var copy = Spawn(template);
        copy.Position = position;
        copy.SetActive(true);
        return copy as T ?? copy.Get<T>();
    }

    /// <summary>An active copy at a world position that gives itself back after a while: an effect.</summary>
    public static T SpawnFor<T>(T template, Vector3 position, float seconds)
        where T : SceneObject
    {
        var copy = SpawnAt(template, position);
        Recycle(copy, seconds);
        return copy;
    }

    /// <inheritdoc cref="Spawn"/>
    public static PoolItem SpawnData(SceneObject template)
    {
        var item = instance.TakeFree(template.Node);
        item.isUsing = true;
        return item;
    }

    /// <summary>Fills a new pool; a template that has one already is left alone.</summary>
    public static void CreatePool(SceneObject template, int size)
    {
        if (!instance.freeByTemplate.ContainsKey(template.Node))
            AddPool(template, size);
    }

    public static void AddPool(SceneObject template, int size)
    {
        var free = instance.FreeCopiesOf(template.Node);
        for (var i = 0; i < size; i++)
            free.Push(instance.MakeCopy(template.Node, free));
    }

    public static void InitPoolForMatch3(ObjectPoolGroup group)
    {
        foreach (var (template, count) in group.objectToPools)
            CreatePool(template, count);
    }

    /// <summary>The number of free copies.</summary>
    public static int GetPoolItemCount(SceneObject template) =>
        instance.freeByTemplate.GetValueOrDefault(template.Node)?.Count ?? 0;

    /// <summary>The record of a copy; null for what no pool made.</summary>
    public static PoolItem? GetItemData(SceneObject copy) =>
        instance.items.TryGetValue(copy.Node, out var item) ? item : null;

    /// <summary>The component of a record's copy; null when it has none of that type.</summary>
    public static T? PassToComponent<T>(PoolItem item)
        where T : class => item.sceneObject.Find<T>();

    private PoolItem TakeFree(Node template)
    {
        var free = FreeCopiesOf(template);
        while (free.TryPop(out var item))
            if (!item.sceneObject.IsDestroyed)
                return item;
        return MakeCopy(template, free);
    }

    private Stack<PoolItem> FreeCopiesOf(Node template) =>
        freeByTemplate.TryGetValue(template, out var free) ? free : freeByTemplate[template] = [];

    private PoolItem MakeCopy(Node template, Stack<PoolItem> free)
    {
        // A template of the catalogue is invisible as it is, and others still copy it.
        if (template.IsInScene)
            template.SetActive(false);
        var copy = template.Copy();
        copy.SetActive(false);
        copy.Position = template.Position;
        copy.SurvivesSceneLoads = true;
        return items[copy] = new PoolItem(Scene.Add(copy), free);
    }
}
