using System.Collections.Concurrent;
using System.Reflection;

namespace Nerolith;

/// <summary>
/// What a record of our content keeps in its files: its public fields and public auto properties, each with whether
/// its type allows null. The launch's check and the content tests judge unset values by this one rule.
/// </summary>
public static class StoredMembers
{
    // Reading nullability is slow, and a table asks it again for every row of the same type.
    private static readonly ConcurrentDictionary<Type, StoredMember[]> known = [];

    public static IReadOnlyList<StoredMember> Of(Type type) => known.GetOrAdd(type, Read);

    private static StoredMember[] Read(Type type)
    {
        var nullability = new NullabilityInfoContext();
        return
        [
            .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Select(field => new StoredMember(field.Name, nullability.Create(field), field.GetValue)),
            .. type.GetProperties()
                .Where(IsStored)
                .Select(property => new StoredMember(property.Name, nullability.Create(property), property.GetValue)),
        ];
    }

    /// <summary>The type of the value says that it is never null, so content that leaves it null is damaged.</summary>
    public static bool MustBeSet(NullabilityInfo value) => value.ReadState == NullabilityState.NotNull;

    /// <summary>The type of the entries of a list.</summary>
    public static NullabilityInfo? EntryOf(NullabilityInfo list) =>
        list.ElementType ?? list.GenericTypeArguments.FirstOrDefault();

    /// <summary>A record of this game, whose members are content too, rather than a resource that it names.</summary>
    public static bool IsPlainRecord(Type type) =>
        !type.IsAssignableTo(typeof(IResource))
        && !type.IsAssignableTo(typeof(Delegate))
        && !type.IsAssignableTo(typeof(SceneObject))
        && type.Assembly.GetName().Name!.StartsWith(App.Name, StringComparison.Ordinal);

    private static bool IsStored(PropertyInfo property) =>
        property is { PropertyType.IsValueType: false, GetMethod.IsPublic: true, SetMethod.IsPublic: true }
        && property.DeclaringType!.GetField(
            $"<{property.Name}>k__BackingField",
            BindingFlags.NonPublic | BindingFlags.Instance
        )
            is not null;
}

/// <summary>One stored value of a record.</summary>
public sealed record StoredMember(string Name, NullabilityInfo Nullability, Func<object, object?> Get);
