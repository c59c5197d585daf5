using System.Reflection;
using System.Runtime.Loader;

namespace Nerolith.Testing;

/// <summary>A private copy of all our assemblies, and so of all their statics. Libraries stay shared.</summary>
internal sealed class LaunchContext() : AssemblyLoadContext(isCollectible: true)
{
    public static bool IsOurs(AssemblyName name) =>
        name.Name?.StartsWith("Nerolith.", StringComparison.Ordinal) == true;

    public static object? Export(object? value) => new Transplant(Default).Of(value);

    public object? Import(object? value) => new Transplant(this).Of(value);

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location) : null;
}
