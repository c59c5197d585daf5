using System.Reflection;

namespace Nerolith.Engine;

/// <summary>How values of one type are copied, worked out once.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, CopyPlan> plans = [];

    private CopyPlan(Type type)
    {
        IsShared = NeedsNoCopy(type);
        HasSharedElements = type.IsArray && NeedsNoCopy(type.GetElementType()!);
        Fields = type switch
        {
            _ when IsShared => [],
            _ when type.IsAssignableTo(typeof(Component)) => [.. FieldsOf(type).Where(IsTemplateValue)],
            _ => [.. FieldsOf(type).Where(field => !NeedsNoCopy(field.FieldType))],
        };
    }

    public bool IsShared { get; }
    public bool HasSharedElements { get; }

    /// <summary>Of a component, its template values; of anything else, the fields that a shallow copy gets wrong.</summary>
    public FieldInfo[] Fields { get; }

    public static CopyPlan Of(Type type) => plans.TryGetValue(type, out var plan) ? plan : plans[type] = new(type);

    private static bool NeedsNoCopy(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || type.IsPointer
        || type == typeof(string)
        || type.IsAssignableTo(typeof(IShared))
        || type.IsAssignableTo(typeof(MemberInfo))
        || type.IsValueType && FieldsOf(type).All(field => NeedsNoCopy(field.FieldType));

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null || type == typeof(SceneObject) ? [] : type.GetFields(Declared).Concat(FieldsOf(type.BaseType));

    // A property with a private setter reports the state of a life; one with no setter may hold a list to fill.
    private static bool IsTemplateValue(FieldInfo field) =>
        field.IsPublic || PropertyBehind(field) is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } };

    private static PropertyInfo? PropertyBehind(FieldInfo field) =>
        field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;
}
