using System.Reflection;

namespace Nerolith.Engine;

/// <summary>
/// Read-only content by path and type, each read once. A node or component is a template of the
/// <see cref="Catalogue"/>, an <see cref="IResource"/> reads itself, and anything else is the JSON file "path.json".
/// </summary>
public static class Resources
{
    private static readonly Dictionary<(Type, string), Entry> entries = [];

    /// <summary>For what may be absent: only a malformed resource is logged.</summary>
    public static T? Find<T>(string path)
        where T : class => (T?)Get(typeof(T), path, isExpected: false);

    /// <summary>For what should be there: a missing or malformed resource is logged, once.</summary>
    public static T? Load<T>(string path)
        where T : class => (T?)Get(typeof(T), path, isExpected: true);

    /// <summary>For the parts of a template or scene, which fails as a whole without them.</summary>
    public static T Require<T>(string path)
        where T : class
    {
        var entry = EntryFor(typeof(T), path);
        return (T?)entry.Value ?? throw new ResourceException(entry.Describe(typeof(T), path));
    }

    /// <summary>Loads what should be there and keeps it, logging nothing: null, or why it cannot be had.</summary>
    public static string? FaultOf<T>(string path)
        where T : class =>
        EntryFor(typeof(T), path) switch
        {
            { Value: not null } => null,
            { Fault: { } fault } => $"cannot be read: {fault}",
            _ => "is missing.",
        };

    internal static object? Get(Type type, string path, bool isExpected)
    {
        var entry = EntryFor(type, path);
        if (entry is { Value: null, IsReported: false } && (isExpected || entry.Fault is not null))
        {
            entry.IsReported = true;
            Log.Error(entry.Describe(type, path));
        }
        return entry.Value;
    }

    private static Entry EntryFor(Type type, string path)
    {
        if (entries.TryGetValue((type, path), out var entry))
            return entry;
        entries[(type, path)] = entry = new Entry { Fault = "it refers to itself" };
        try
        {
            (entry.Value, entry.Fault) = (Read(type, path), null);
        }
        catch (Exception exception)
        {
            entry.Fault = Explain(exception);
        }
        return entry;
    }

    /// <summary>Bad data is told in a sentence; a fault of the code comes with its stack.</summary>
    internal static string Explain(Exception exception) =>
        exception is ResourceException or System.Text.Json.JsonException or IOException or InvalidDataException
            ? exception.Message
            : exception.ToString();

    private static object? Read(Type type, string path)
    {
        if (type == typeof(Node))
            return Catalogue.BuildTemplate(path);
        if (type.IsAssignableTo(typeof(Component)))
            return ReadComponent(type, path);
        if (type.IsAssignableTo(typeof(IResource)))
            return ReaderOf(type)(path);
        return Storage.Content.ReadText($"{path}.json") is { } text ? Json.Read(text, type) : null;
    }

    private static Component? ReadComponent(Type type, string path) =>
        EntryFor(typeof(Node), path) switch
        {
            { Value: Node template } => template.Components.FirstOrDefault(type.IsInstanceOfType),
            { Fault: { } fault } => throw new ResourceException(fault),
            _ => null,
        };

    private static Func<string, object?> ReaderOf(Type type) =>
        typeof(Resources)
            .GetMethod(nameof(ReadAs), BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(type)
            .CreateDelegate<Func<string, object?>>();

    private static object? ReadAs<T>(string path)
        where T : IResource => T.Read(path);

    private sealed class Entry
    {
        public object? Value { get; set; }
        public string? Fault { get; set; }
        public bool IsReported { get; set; }

        public string Describe(Type type, string path) =>
            $"The {(type == typeof(Node) ? "template" : type.Name)} '{path}' "
            + (Fault is null ? "is missing." : $"cannot be loaded: {Fault}");
    }
}
