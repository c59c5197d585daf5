namespace Nerolith.Engine;

/// <summary>Deep copies of templates, of their children and of live objects.</summary>
public static class Copying
{
    /// <summary>
    /// Copies the node's tree into the scene, with the original's local pose, and returns the original's counterpart.
    /// An active copy is created and enabled before this returns.
    /// </summary>
    public static T Instantiate<T>(this T original, Node? parent = null)
        where T : SceneObject
    {
        var copy = original.Copy();
        copy.Node.Attach(parent, asSceneRoot: parent is null);
        return copy;
    }

    /// <summary>A copy outside the scene: to be set up before it comes to life, or built into another template.</summary>
    public static T Copy<T>(this T original)
        where T : SceneObject => new TreeCopy(original.Node).CounterpartOf(original);
}
