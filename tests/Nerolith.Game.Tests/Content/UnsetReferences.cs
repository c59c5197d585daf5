using System.Collections;
using System.Reflection;

namespace Nerolith.Game.Tests.Content;

/// <summary>Finds the public values that content left null although their type says that they never are.</summary>
internal sealed class UnsetReferences
{
    private readonly NullabilityInfoContext nullability = new();
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public IEnumerable<string> InTree(Node root) =>
        root.Tree().SelectMany(node => node.Components).SelectMany(component => InRecord(component, $"{component}: "));

    public IEnumerable<string> InRecord(object record, string prefix) =>
        seen.Add(record)
            ? ValuesOf(record).SelectMany(member => InValue(member.Value, member.Info, prefix + member.Name))
            : [];

    private IEnumerable<string> InValue(object? value, NullabilityInfo info, string path) =>
        value switch
        {
            null => info.ReadState == NullabilityState.NotNull ? [$"{path} is not set"] : [],
            // A template written in place has no entry of its own in the catalogue.
            SceneObject { Node: { } node } => seen.Add(RootOf(node)) ? InTree(RootOf(node)) : [],
            SceneObject => [$"{path} is on no node"],
            IList list when (info.ElementType ?? info.GenericTypeArguments.FirstOrDefault()) is { } entry =>
                list.Cast<object?>().SelectMany((item, index) => InValue(item, entry, $"{path}[{index}]")),
            _ => IsPlainRecord(value) ? InRecord(value, path + ".") : [],
        };

    private IEnumerable<(string Name, object? Value, NullabilityInfo Info)> ValuesOf(object record) =>
        record
            .GetType()
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Select(field => (field.Name, field.GetValue(record), nullability.Create(field)))
            .Concat(
                record
                    .GetType()
                    .GetProperties()
                    .Where(IsStored)
                    .Select(property => (property.Name, property.GetValue(record), nullability.Create(property)))
            );

    private static bool IsStored(PropertyInfo property) =>
        property is { PropertyType.IsValueType: false, GetMethod.IsPublic: true, SetMethod.IsPublic: true }
        && property.DeclaringType!.GetField(
            $"<{property.Name}>k__BackingField",
            BindingFlags.NonPublic | BindingFlags.Instance
        )
            is not null;

    private static bool IsPlainRecord(object value) =>
        value is not (IResource or Delegate)
        && value.GetType().Assembly.GetName().Name!.StartsWith(App.Name, StringComparison.Ordinal);

    private static Node RootOf(Node node) => node.Parent is null ? node : RootOf(node.Parent);
}
