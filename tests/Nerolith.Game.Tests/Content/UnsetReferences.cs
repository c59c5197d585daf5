/*
 * Walks a node tree by reflection and reports null where the declared type forbids it. InTree
 * takes the components, InRecord the stored members of one object, and InValue reports, descends
 * or stops for each value. All share one set of visited objects, which ends cycles, and the
 * results are lazy, so nothing is checked until they are enumerated.
 */
using System.Collections;
using System.Reflection;

namespace Nerolith.Game.Tests.Content;

/// <summary>Finds the public values that content left null although their type says that they never are.</summary>
internal sealed class UnsetReferences
{
    /// <summary>
    /// Compared by identity, so that two records equal by value are both checked.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public IEnumerable<string> InTree(Node root) =>
        root.Tree().SelectMany(node => node.Components).SelectMany(component => InRecord(component, $"{component}: "));

    public IEnumerable<string> InRecord(object record, string prefix) =>
        seen.Add(record)
            ? ValuesOf(record).SelectMany(member => InValue(member.Value, member.Info, prefix + member.Name))
            : [];

    /// <summary>
    /// Lists pass their entry's nullability on, so paths read like rows[0].icon.
    /// </summary>
    private IEnumerable<string> InValue(object? value, NullabilityInfo info, string path) =>
        value switch
        {
            null => StoredMembers.MustBeSet(info) ? [$"{path} is not set"] : [],
            // A template written in place has no entry of its own in the catalogue.
            SceneObject { Node: { } node } => seen.Add(RootOf(node)) ? InTree(RootOf(node)) : [],
            SceneObject => [$"{path} is on no node"],
            IList list when StoredMembers.EntryOf(info) is { } entry => list.Cast<object?>()
                .SelectMany((item, index) => InValue(item, entry, $"{path}[{index}]")),
            _ => StoredMembers.IsPlainRecord(value.GetType()) ? InRecord(value, path + ".") : [],
        };

    private static IEnumerable<(string Name, object? Value, NullabilityInfo Info)> ValuesOf(object record) =>
        StoredMembers.Of(record.GetType()).Select(member => (member.Name, member.Get(record), member.Nullability));

    /// <summary>
    /// Starting at the top covers the referenced node's siblings too.
    /// </summary>
    private static Node RootOf(Node node) => node.Parent is null ? node : RootOf(node.Parent);
}
