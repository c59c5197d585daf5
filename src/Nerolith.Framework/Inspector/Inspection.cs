/*
 * Turns an object into a flat list of lines by reflection. AddMembers walks the members and hands
 * those without choices to AddValue, which adds a line and, for an open record, calls AddMembers
 * or itself one level deeper. The lines carry closures and not values: each read starts again at
 * the inspected object and steps down through the holders. A write finds its holder the same way.
 * Buttons follow after all the values.
 */
using System.Collections;
using System.Reflection;

namespace Nerolith.UI;

/// <summary>
/// The lines that the inspector shows for an object: its values, the lines of each record that is open, and its
/// buttons. Public fields and public read-write properties show, as do members marked <see cref="InspectAttribute"/>;
/// members that the engine declares do not.
/// </summary>
public static class Inspection
{
    /// <summary>
    /// A record at depth 8 stays shut even when its path is in the open set, so one that refers
    /// back to itself cannot be opened without end.
    /// </summary>
    private const int DeepestRecord = 8;

    /// <summary>
    /// DeclaredOnly, because Lineage visits each base itself; without it, inherited members would
    /// be listed twice.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private const BindingFlags Any =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Assembly Engine = typeof(Node).Assembly;

    /// <summary>The lines of an object, with the records whose <see cref="InspectorLine.Path"/> is in the set open.</summary>
    public static List<InspectorLine> Of(object target, IReadOnlySet<string> open)
    {
        var lines = new List<InspectorLine>();
        AddMembers(lines, target.GetType(), () => target, null, "", 0, open);
        foreach (var method in Buttons(target.GetType()))
        {
            var label = method.GetCustomAttribute<InspectorButtonAttribute>()!.Label ?? method.Name;
            // Value paths begin with a slash, so a button's path cannot match one.
            lines.Add(InspectorLine.Button(label, method.Name + "()", target, method));
        }
        return lines;
    }

    /// <summary>Whether the inspector has anything to show of an object of this type.</summary>
    public static bool HasLines(Type type) => Members(type).Any() || Buttons(type).Any();

    /// <summary>
    /// The order matters: bool, float and double are primitives too, so their cases must stand
    /// before the integer one. Types that no case takes, such as char or decimal, can only be
    /// shown.
    /// </summary>
    public static InspectorKind KindOf(Type type) =>
        type switch
        {
            _ when type == typeof(bool) => InspectorKind.Toggle,
            _ when type == typeof(float) || type == typeof(double) => InspectorKind.Decimal,
            _ when type == typeof(string) => InspectorKind.Text,
            _ when type.IsEnum => InspectorKind.Enum,
            _ when type.IsPrimitive && type != typeof(char) && type != typeof(nint) && type != typeof(nuint) =>
                InspectorKind.Integer,
            _ when type == typeof(int[]) || type == typeof(List<int>) => InspectorKind.IntList,
            _ when IsRecord(type) || ElementOf(type) is { } element && IsRecord(element) => InspectorKind.Record,
            _ => InspectorKind.Shown,
        };

    private static void AddMembers(
        List<InspectorLine> lines,
        Type type,
        Func<object?> owner,
        Action<object?>? putBack,
        string path,
        int depth,
        IReadOnlySet<string> open
    )
    {
        foreach (var member in Members(type))
        {
            var label = member.GetCustomAttribute<InspectAttribute>()?.Label ?? member.Name;
            // Gives null, and does not throw, when a holder on the way down has become null since
            // the lines were built.
            var read = () => owner() is { } holder ? Get(member, holder) : null;
            Action<object?>? write = CanWrite(member)
                ? value =>
                {
                    if (owner() is not { } holder)
                        return;
                    // For a struct within a struct, putBack is the outer line's own write, which
                    // puts its holder back in turn, so the change climbs until it reaches an
                    // object.
                    Set(member, holder, value);
                    // A struct was read as a copy, which goes back where it came from.
                    if (type.IsValueType)
                        putBack?.Invoke(holder);
                }
                : null;
            // The count of the third entry of items gets /items[2]/count, at depth 2: the list is
            // at 0 and its entry at 1.
            var at = $"{path}/{member.Name}";
            // The choices are fetched once, as the lines are built, while the value itself stays
            // live.
            if (member.GetCustomAttribute<ChoicesAttribute>() is { } choices)
                lines.Add(
                    new(label, at, depth, TypeOf(member), InspectorKind.Choice, read, write)
                    {
                        Choices = ChoicesOf(owner(), choices.Member),
                    }
                );
            else
                AddValue(lines, label, at, depth, TypeOf(member), read, write, open);
        }
    }

    private static void AddValue(
        List<InspectorLine> lines,
        string label,
        string path,
        int depth,
        Type type,
        Func<object?> read,
        Action<object?>? write,
        IReadOnlySet<string> open
    )
    {
        var kind = KindOf(type);
        lines.Add(new(label, path, depth, type, kind, read, write));
        // The heading is already added, so a closed, too deep or null record still has its one
        // line.
        if (kind != InspectorKind.Record || !open.Contains(path) || depth >= DeepestRecord || read() is null)
            return;
        if (ElementOf(type) is not { } element)
        {
            AddMembers(lines, type, read, write, path, depth + 1, open);
            return;
        }
        var count = (read() as IList)?.Count ?? 0;
        for (var i = 0; i < count; i++)
        {
            // The closures need a copy of their own: a for loop shares one i among them, which
            // would equal count by the time they run.
            var index = i;
            AddValue(
                lines,
                $"{label} [{index}]",
                $"{path}[{index}]",
                depth + 1,
                element,
                () => read() is IList list && index < list.Count ? list[index] : null,
                value =>
                {
                    // The list may have shrunk since the lines were built; a write to a lost entry
                    // is then ignored.
                    if (read() is IList list && index < list.Count)
                        list[index] = value;
                },
                open
            );
        }
    }

    /// <summary>
    /// Members of bases come first. Within a class, fields precede properties, because the token's
    /// high byte is the table number, 4 for fields and 23 for properties.
    /// </summary>
    private static IEnumerable<MemberInfo> Members(Type type) =>
        Lineage(type)
            .SelectMany(each => each.GetFields(Declared).Cast<MemberInfo>().Concat(each.GetProperties(Declared)))
            .Where(IsShown)
            .OrderBy(member => Lineage(type).IndexOf(member.DeclaringType!))
            .ThenBy(member => member.MetadataToken);

    private static IEnumerable<MethodInfo> Buttons(Type type) =>
        Lineage(type)
            .SelectMany(each => each.GetMethods(Declared).OrderBy(method => method.MetadataToken))
            .Where(method => method.IsDefined(typeof(InspectorButtonAttribute)) && method.GetParameters() is []);

    /// <summary>The type and its bases, the furthest first, short of the engine's own.</summary>
    private static List<Type> Lineage(Type type)
    {
        var lineage = new List<Type>();
        for (
            var each = type;
            each is not null && each.Assembly != Engine && each != typeof(object);
            each = each.BaseType
        )
            lineage.Insert(0, each);
        return lineage;
    }

    private static bool IsShown(MemberInfo member)
    {
        // Tested first, so NotInspected wins over Inspect. The '<' leaves out generated members,
        // such as an auto-property's backing field.
        if (member.IsDefined(typeof(NotInspectedAttribute)) || member.Name.Contains('<'))
            return false;
        if (member.IsDefined(typeof(InspectAttribute)))
            return true;
        return member switch
        {
            FieldInfo field => field.IsPublic && !field.IsLiteral,
            PropertyInfo property => property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true }
                && property.GetIndexParameters() is [],
            _ => false,
        };
    }

    /// <summary>
    /// A type with no member to show is not a record, since it would open onto nothing; KindOf then
    /// makes it Shown.
    /// </summary>
    private static bool IsRecord(Type type) =>
        type is { IsPrimitive: false, IsEnum: false, IsAbstract: false, IsArray: false, IsPointer: false }
        && type.Assembly != Engine
        && type.Namespace?.StartsWith(nameof(Nerolith), StringComparison.Ordinal) == true
        && !type.IsAssignableTo(typeof(SceneObject))
        && !type.IsAssignableTo(typeof(Delegate))
        && Members(type).Any();

    /// <summary>
    /// Matches List&lt;T&gt; itself and not classes derived from it. AddValue reads the entries
    /// through IList.
    /// </summary>
    private static Type? ElementOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
        : null;

    private static Type TypeOf(MemberInfo member) =>
        member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;

    private static object? Get(MemberInfo member, object holder) =>
        member is FieldInfo field ? field.GetValue(holder) : ((PropertyInfo)member).GetValue(holder);

    /// <summary>
    /// A setter that is not public counts as well, so a marked property with a private setter can
    /// be edited.
    /// </summary>
    private static bool CanWrite(MemberInfo member) =>
        member is FieldInfo field ? !field.IsInitOnly : ((PropertyInfo)member).SetMethod is not null;

    private static void Set(MemberInfo member, object holder, object? value)
    {
        if (member is FieldInfo field)
            field.SetValue(holder, value);
        else
            ((PropertyInfo)member).SetValue(holder, value);
    }

    private static List<InspectorChoice> ChoicesOf(object? holder, string name)
    {
        if (holder is null)
            return [];
        // A private member is found only if the holder's own class declares it, since reflection
        // does not return a base's private members.
        var member = holder.GetType().GetMember(name, Any).FirstOrDefault();
        var target = member is MethodBase { IsStatic: true } or PropertyInfo { GetMethod.IsStatic: true }
            ? null
            : holder;
        // An exception from a method arrives as itself; one from a property getter comes wrapped
        // in a TargetInvocationException.
        var choices = member switch
        {
            MethodInfo method => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null),
            PropertyInfo property => property.GetValue(target),
            _ => throw new InvalidOperationException(
                $"{holder.GetType().Name} has no member '{name}' to give choices."
            ),
        };
        // A null result counts as no choices, while a result of another type fails at the cast.
        return [.. (IEnumerable<InspectorChoice>?)choices ?? []];
    }
}
