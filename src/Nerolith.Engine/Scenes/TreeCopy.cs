/*
 * Copies a node tree in two passes, both run by the constructor. CopyStructure first builds the
 * nodes and blank components and enters each pair in counterparts. Only then are the component
 * fields filled, so a field can refer to any node or component of the tree, even one built last.
 * CopyValue decides how each value is treated and recurses through arrays, maps, delegate targets
 * and fields.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Nerolith.Engine;

/// <summary>
/// One deep copy of a tree. References into the tree lead to their counterparts; other scene objects and whatever is
/// <see cref="IShared"/> stay shared; lists, records and delegates' targets are copied along.
/// </summary>
internal sealed class TreeCopy
{
    /// <summary>
    /// Keyed by reference, so two records that are equal but separate get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    public TreeCopy(Node root)
    {
        CopyStructure(root);
        foreach (var (original, component) in components)
        foreach (var field in CopyPlan.Of(original.GetType()).Fields)
            field.SetValue(component, CopyValue(field.GetValue(original)));
    }

    public T CounterpartOf<T>(T original)
        where T : SceneObject => (T)counterparts[original];

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object original);

    /// <summary>
    /// The new node does not take over IsCatalogued, so Attach accepts a copy of a template.
    /// </summary>
    private Node CopyStructure(Node original)
    {
        var node = Remember(original, new Node(original.Name));
        (node.LocalPosition, node.LocalRotation) = (original.LocalPosition, original.LocalRotation);
        node.LocalScale = original.LocalScale;
        node.SetActive(original.IsActive);
        for (var i = 0; i < original.Children.Count; i++)
            node.AdoptSilently(CopyStructure(original.Children[i]));
        for (var i = 0; i < original.Components.Count; i++)
            node.Add(BlankLike(original.Components[i]));
        return node;
    }

    /// <summary>
    /// Needs a parameterless constructor, public or not; what that sets in the planned fields is
    /// overwritten in the second pass.
    /// </summary>
    private Component BlankLike(Component original)
    {
        var blank = Remember(original, (Component)Activator.CreateInstance(original.GetType(), nonPublic: true)!);
        components.Add((original, blank));
        return blank;
    }

    private object? CopyValue(object? value)
    {
        if (value is null)
            return null;
        var plan = CopyPlan.Of(value.GetType());
        if (plan.IsShared)
            return value;
        // An object held by two fields is copied once, and both copies refer to the same result. A
        // SceneObject without a counterpart lies outside the tree and is returned as it is.
        return counterparts.GetValueOrDefault(value)
            ?? value switch
            {
                SceneObject => value,
                Array array => CopyArray(array, plan),
                Delegate callback => CopyDelegate(callback),
                IDictionary map => CopyMap(map),
                _ => CopyFields(value, plan),
            };
    }

    private Array CopyArray(Array original, CopyPlan plan)
    {
        var copy = Remember(original, (Array)original.Clone());
        if (plan.HasSharedElements)
            return copy;
        // The loop below uses a single index. Arrays with shared elements have already returned,
        // whatever their rank.
        if (original.Rank != 1)
            throw new NotSupportedException($"A template value cannot be a {original.GetType()}: use nested arrays.");
        for (var i = 0; i < copy.Length; i++)
            copy.SetValue(CopyValue(original.GetValue(i)), i);
        return copy;
    }

    /// <summary>
    /// A call is bound anew only if its target was copied; a static method has a null target, so
    /// its call is kept.
    /// </summary>
    private Delegate? CopyDelegate(Delegate original) =>
        Delegate.Combine([
            .. original
                .GetInvocationList()
                .Select(call =>
                    CopyValue(call.Target) is { } target && target != call.Target
                        ? call.Method.CreateDelegate(call.GetType(), target)
                        : call
                ),
        ]);

    // Rebuilt and not cloned, because the counterpart of a key has another hash code.
    private IDictionary CopyMap(IDictionary original)
    {
        var copy = Remember(original, (IDictionary)Activator.CreateInstance(original.GetType())!);
        foreach (DictionaryEntry entry in original)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    private object CopyFields(object original, CopyPlan plan)
    {
        // Remembered before its fields are visited, so that an object that leads back to itself
        // finds this copy and the recursion ends. A struct arrives boxed, and SetValue writes into
        // the cloned box.
        var copy = Remember(original, ShallowCopy(original));
        foreach (var field in plan.Fields)
            field.SetValue(copy, CopyValue(field.GetValue(original)));
        return copy;
    }

    private T Remember<T>(object original, T copy)
        where T : class
    {
        counterparts[original] = copy;
        return copy;
    }
}
