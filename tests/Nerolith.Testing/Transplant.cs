/*
 * Copies an object graph into another load context, where the same assemblies give distinct types.
 * Of(object) picks a way for each value and calls itself for what the value holds, while Of(Type)
 * finds the matching type in the destination. Values whose type is the same in both contexts are
 * shared, not copied.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Nerolith.Testing;

/// <summary>Rebuilds a value, such as a closure, from the same types as another load context knows them.</summary>
internal sealed class Transplant(AssemblyLoadContext destination)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by reference, so an object reached by two paths stays one object in the copy.
    /// </summary>
    private readonly Dictionary<object, object> done = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The order matters. A delegate or a Type can have a framework type and yet refer to our code,
    /// so both are handled before the test that returns unchanged types as they are.
    /// </summary>
    public object? Of(object? value) =>
        value switch
        {
            null => null,
            _ when done.TryGetValue(value, out var copy) => copy,
            Delegate call => OfDelegate(call),
            Type type => Of(type),
            _ when Of(value.GetType()) == value.GetType() => value,
            Enum member => Enum.ToObject(Of(value.GetType()), Convert.ToInt64(member)),
            Array array => OfArray(array),
            _ => OfFields(value),
        };

    private Type Of(Type type)
    {
        if (type.IsArray)
            return Of(type.GetElementType()!).MakeArrayType();
        if (type.IsConstructedGenericType)
            return Of(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Of)]);
        var assembly = type.Assembly.GetName();
        // A metadata token names the same type only within the same build of an assembly, so both
        // contexts must load identical ones.
        return LaunchContext.IsOurs(assembly)
            ? destination.LoadFromAssemblyName(assembly).ManifestModule.ResolveType(type.MetadataToken)
            : type;
    }

    private Delegate OfDelegate(Delegate call)
    {
        // Matched by token rather than by name, which overloads could share.
        var method = Of(call.Method.DeclaringType!)
            .GetMethods(Declared | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == call.Method.MetadataToken);
        if (method.IsGenericMethodDefinition)
            method = method.MakeGenericMethod([.. call.Method.GetGenericArguments().Select(Of)]);
        return method.CreateDelegate(Of(call.GetType()), Of(call.Target));
    }

    private Array OfArray(Array array)
    {
        var copy = Array.CreateInstanceFromArrayType(Of(array.GetType()), array.Length);
        for (var i = 0; i < array.Length; i++)
            copy.SetValue(Of(array.GetValue(i)), i);
        return copy;
    }

    private object OfFields(object value)
    {
        // Recorded before its fields are filled, so a cycle back to this object finds the copy
        // instead of recursing forever. No constructor runs.
        var copy = done[value] = RuntimeHelpers.GetUninitializedObject(Of(value.GetType()));
        // Reflection on a derived type leaves out the private fields of its bases, so each level
        // is visited in turn.
        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared))
                Of(type).GetField(field.Name, Declared)!.SetValue(copy, Of(field.GetValue(value)));
        }
        return copy;
    }
}
