using System.Reflection;

namespace Nerolith.Engine;

/// <summary>
/// Enters a static method that returns a node or component in the <see cref="Catalogue"/>. One method can build a
/// whole family: each attribute gives a name and the arguments for it.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public abstract class ContentAttribute(string name, object?[] arguments) : Attribute
{
    public string Name => name;

    internal SceneObject Build(MethodInfo method)
    {
        var omitted = Enumerable.Repeat(Type.Missing, method.GetParameters().Length - arguments.Length);
        return (SceneObject)
            method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [.. arguments, .. omitted], null)!;
    }
}

/// <summary>A template, built once and then served by <see cref="Resources"/> under this path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path, params object?[] arguments) : ContentAttribute(path, arguments);

/// <summary>A scene, built anew at each load.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneAttribute(string name, params object?[] arguments) : ContentAttribute(name, arguments);
