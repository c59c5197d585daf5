using System.Reflection;

namespace Nerolith.Data;

/// <summary>What a saved record looks like in a stream: its public fields, in the order of their declaration.</summary>
internal static class SaveSchema
{
    /// <summary>Written into every save file, so it must never change.</summary>
    public const string Library = "Nerolith.Game";

    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";
    public const string EnumValue = "value__";

    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public static FieldInfo[] FieldsOf(Type record) =>
        [.. record.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)];

    /// <summary>The element type of a list; null for any other type.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : null;

    public static string NameOf(Type type) =>
        ElementOf(type) is { } element
            ? $"System.Collections.Generic.List`1[[{element.FullName}, {(element.IsPrimitive ? SystemLibrary : Library)}]]"
            : type.FullName!;
}
