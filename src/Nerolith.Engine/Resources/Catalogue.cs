using System.Reflection;

namespace Nerolith.Engine;

/// <summary>The templates and scenes that are written as code, by name. Each is built only when asked for.</summary>
public static class Catalogue
{
    private static readonly Dictionary<string, Func<SceneObject>> templates = [];
    private static readonly Dictionary<string, Func<SceneObject>> scenes = [];

    public static IEnumerable<string> TemplatePaths => templates.Keys.Order(StringComparer.Ordinal);
    public static IEnumerable<string> SceneNames => scenes.Keys.Order(StringComparer.Ordinal);

    /// <summary>Adds every static method of an assembly that is marked as a template or a scene.</summary>
    public static void Add(Assembly content)
    {
        const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var method in content.GetTypes().SelectMany(type => type.GetMethods(Static)))
        {
            foreach (var mark in method.GetCustomAttributes<ContentAttribute>())
                (mark is SceneAttribute ? scenes : templates).Add(mark.Name, () => mark.Build(method));
        }
    }

    public static void AddTemplate(string path, Func<SceneObject> build) => templates.Add(path, build);

    public static void AddScene(string name, Func<SceneObject> build) => scenes.Add(name, build);

    public static bool HasScene(string name) => scenes.ContainsKey(name);

    /// <summary>
    /// Builds a scene and lets it go, so that the code and the content that it needs are ready when it is loaded: work
    /// for a core that would otherwise wait. It must have the content to itself meanwhile. Its load tells any fault.
    /// </summary>
    public static void Prepare(string name)
    {
        try
        {
            scenes.GetValueOrDefault(name)?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Swallowed(exception);
        }
    }

    /// <summary>A scene's tree, not yet alive; null, with one logged error, if it is missing or broken.</summary>
    public static Node? BuildScene(string name)
    {
        try
        {
            return (scenes.GetValueOrDefault(name) ?? throw new ResourceException("there is none."))().Node;
        }
        catch (Exception exception)
        {
            Log.Error($"The scene '{name}' cannot be loaded: {Resources.Explain(exception)}");
            return null;
        }
    }

    internal static Node? BuildTemplate(string path)
    {
        var root = templates.GetValueOrDefault(path)?.Invoke().Node;
        root?.IsCatalogued = true;
        return root;
    }
}
