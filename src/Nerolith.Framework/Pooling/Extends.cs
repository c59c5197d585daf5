namespace Nerolith;

/// <summary>Lets a list of like widgets or effects serve as a small pool, its first entry as the template.</summary>
public static class Extends
{
    /// <summary>The own flag of the component's node; parents are not considered.</summary>
    public static bool IsActive(this Component component) => component.Node.IsActive;

    public static void SetActive(this Component component, bool active) => component.Node.SetActive(active);

    /// <summary>Deactivates every entry and drops the destroyed ones.</summary>
    public static void FreeAll<T>(this List<T> list)
        where T : SceneObject
    {
        list.RemoveAll(static entry => entry.IsDestroyed);
        for (var i = list.Count - 1; i >= 0; i--)
            list[i].Node.SetActive(false);
    }

    /// <summary>Activates and returns the first inactive entry, or else a new copy of the first.</summary>
    public static T Obtain<T>(this List<T> list)
        where T : SceneObject
    {
        var free = list.Find(static entry => !entry.Node.IsActive);
        if (free is null)
            list.Add(free = list[0].Instantiate(list[0].Node.Parent));
        free.Node.SetActive(true);
        return free;
    }
}
