using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Nerolith.Data;

/// <summary>Decodes an MS-NRBF stream into a record. The record's fields decide what is built, never the stream.</summary>
public sealed class SaveReader
{
    /// <summary>
    /// Far above any real save. It bounds a whole stream, because a few bytes can claim a huge array of nulls or
    /// refer to one long list many times.
    /// </summary>
    private const int MaxListEntries = 100_000;

    private int entriesLeft = MaxListEntries;

    private SaveReader() { }

    /// <summary>
    /// Reads one stream, and throws unless it is a sound <typeparamref name="T"/>. No constructor runs: a member that
    /// the stream lacks is zero, null or an empty list.
    /// </summary>
    public static T Read<T>(Stream stream)
        where T : DataObject => (T)new SaveReader().ReadRecord(typeof(T), NrbfDecoder.Decode(stream, leaveOpen: true));

    private object? ReadValue(Type type, object? stored)
    {
        if (SaveSchema.ElementOf(type) is { } element)
            return ReadList(type, element, stored);
        if (type.IsEnum)
            return ReadEnum(type, stored);
        if (type.IsPrimitive)
            return stored?.GetType() == type ? stored : throw Expected(type, stored);
        return stored is null ? null : ReadRecord(type, stored);
    }

    private object ReadRecord(Type type, object stored)
    {
        if (stored is not ClassRecord source || source.TypeName.FullName != type.FullName)
            throw Expected(type, stored);

        var record = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in SaveSchema.FieldsOf(type))
        {
            if (source.HasMember(field.Name))
                field.SetValue(record, ReadValue(field.FieldType, source.GetRawValue(field.Name)));
            else if (!field.FieldType.IsValueType)
                field.SetValue(record, ReadValue(field.FieldType, null));
        }
        return record;
    }

    private IList ReadList(Type type, Type element, object? stored)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        if (stored is null)
            return list;
        if (stored is not ClassRecord source || source.GetArrayRecord(SaveSchema.ListItems) is not { Rank: 1 } items)
            throw Expected(type, stored);

        foreach (var entry in ReadEntries(items, source.GetInt32(SaveSchema.ListSize)))
            list.Add(ReadValue(element, entry) ?? throw Expected(element, null));
        return list;
    }

    private IEnumerable<object?> ReadEntries(ArrayRecord items, int size)
    {
        var capacity = items.Lengths[0];
        if (size < 0 || size > capacity || capacity > entriesLeft)
            throw new InvalidDataException($"A list claims {size} entries in an array of {capacity}.");
        entriesLeft -= capacity;

        Array entries = items switch
        {
            SZArrayRecord<int> numbers => numbers.GetArray(),
            SZArrayRecord<bool> flags => flags.GetArray(),
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            _ => throw Expected(typeof(Array), items),
        };
        return entries.Cast<object?>().Take(size);
    }

    private static object ReadEnum(Type type, object? stored)
    {
        var number = stored switch
        {
            ClassRecord boxed => boxed.GetRawValue(SaveSchema.EnumValue),
            PrimitiveTypeRecord primitive => primitive.Value,
            _ => stored,
        };
        return number is int value && Enum.IsDefined(type, value)
            ? Enum.ToObject(type, value)
            : throw Expected(type, number);
    }

    private static InvalidDataException Expected(Type type, object? stored) =>
        new(
            $"Expected {type.Name} but found {(stored as SerializationRecord)?.TypeName.FullName ?? stored ?? "null"}."
        );
}
