/*
 * Turns a record into bytes that SaveReader can decode. Write emits the header, then the root,
 * then drains a queue: a record, list or array met among an object's members gets only a reference
 * in place, and its body is queued for later. Flags, numbers and enums are written in place. A
 * class is described in full once, and later objects of that class point back to the first. An
 * instance holds the ids and the queue of a single stream, so Write makes a new one each time.
 */
using System.Collections;
using System.Formats.Nrbf;

namespace Nerolith.Data;

/// <summary>Encodes a record as an MS-NRBF stream. The standard library can only decode that format.</summary>
public sealed class SaveWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    private readonly BinaryWriter output;
    /// <summary>
    /// Objects whose reference is already in the stream and whose body is still owed.
    /// </summary>
    private readonly Queue<(int Id, object Value)> referenced = [];
    /// <summary>
    /// The id of the first object written of each type, which carries that type's description.
    /// </summary>
    private readonly Dictionary<Type, int> describedBy = [];
    /// <summary>
    /// The last id given out; the first reference gets 3, since 1 and 2 are taken.
    /// </summary>
    private int lastId = LibraryId;

    private SaveWriter(BinaryWriter output) => this.output = output;

    private enum BinaryType : byte
    {
        Primitive = 0,
        SystemClass = 3,
        Class = 4,
        PrimitiveArray = 7,
    }

    private enum PrimitiveType : byte
    {
        Boolean = 1,
        Int32 = 8,
        Int64 = 9,
    }

    private readonly record struct Member(string Name, Type Type, object? Value);

    public static byte[] Write(DataObject record)
    {
        var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new SaveWriter(output).WriteStream(record);
        return stream.ToArray();
    }

    private void WriteStream(DataObject root)
    {
        WriteHeader();
        WriteClass(RootId, root);
        // Writing one entry can add more: a list adds its array, and the array adds its records.
        while (referenced.TryDequeue(out var next))
        {
            if (next.Value is Array array)
                WriteArray(next.Id, array);
            else
                WriteClass(next.Id, next.Value);
        }
        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteHeader()
    {
        const int HeaderId = -1,
            MajorVersion = 1,
            MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, HeaderId, MajorVersion, MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(SaveSchema.Library);
    }

    private void WriteClass(int id, object value)
    {
        var members = MembersOf(value);
        // With six timers in a record, the first gets id 3 and the full description; the second is
        // only ClassWithId 4, 3 and its values.
        if (describedBy.TryAdd(value.GetType(), id))
            DescribeClass(id, value.GetType(), members);
        else
            Begin(SerializationRecordType.ClassWithId, id, describedBy[value.GetType()]);
        members.ForEach(member => WriteValue(member.Value));
    }

    private void DescribeClass(int id, Type type, List<Member> members)
    {
        var ours = BinaryTypeOf(type) == BinaryType.Class;
        Begin(
            ours
                ? SerializationRecordType.ClassWithMembersAndTypes
                : SerializationRecordType.SystemClassWithMembersAndTypes,
            id
        );
        output.Write(SaveSchema.NameOf(type));
        output.Write(members.Count);
        // Three passes, because the format wants all names, then all type bytes, then all details.
        // The values must follow in this same order.
        members.ForEach(member => output.Write(member.Name));
        members.ForEach(member => output.Write((byte)BinaryTypeOf(member.Type)));
        members.ForEach(member => WriteTypeDetail(member.Type));
        if (ours)
            output.Write(LibraryId);
    }

    private void WriteArray(int id, Array array)
    {
        var element = array.GetType().GetElementType()!;
        if (element.IsPrimitive)
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, id, array.Length);
        }
        else
        {
            const byte ZeroBasedSingle = 0;
            Begin(SerializationRecordType.BinaryArray, id);
            output.Write(ZeroBasedSingle);
            output.Write(array.Rank);
            output.Write(array.Length);
            output.Write((byte)BinaryType.Class);
        }
        WriteTypeDetail(element);
        foreach (var value in array)
            WriteValue(value);
    }

    private void WriteTypeDetail(Type type)
    {
        var kind = BinaryTypeOf(type);
        // The names in PrimitiveType must equal the runtime type names, so that Int64 parses to 9;
        // a primitive not listed there throws.
        if (kind is BinaryType.Primitive or BinaryType.PrimitiveArray)
            output.Write((byte)Enum.Parse<PrimitiveType>((type.GetElementType() ?? type).Name));
        else
            output.Write(SaveSchema.NameOf(type));
        if (kind == BinaryType.Class)
            output.Write(LibraryId);
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case int number:
                output.Write(number);
                break;
            case long number:
                output.Write(number);
                break;
            case Enum:
                // A value type is written in place, under a negative id that nothing refers to.
                WriteClass(-++lastId, value);
                break;
            default:
                // Objects are not compared, so one reached twice is written twice, and the record
                // must hold no cycle, or the queue would never empty.
                referenced.Enqueue((++lastId, value));
                Begin(SerializationRecordType.MemberReference, lastId);
                break;
        }
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }

    /// <summary>
    /// An enum is saved as one int member, so its underlying type must be int, or the cast throws.
    /// </summary>
    private static List<Member> MembersOf(object value) =>
        value switch
        {
            Enum => [new(SaveSchema.EnumValue, typeof(int), (int)value)],
            IList list => MembersOfList(list),
            _ =>
            [
                .. SaveSchema
                    .FieldsOf(value.GetType())
                    .Select(field => new Member(field.Name, field.FieldType, field.GetValue(value))),
            ],
        };

    private static List<Member> MembersOfList(IList list)
    {
        // An array of exactly Count entries, so that the saved size equals its length; SaveReader
        // refuses a size above it.
        var items = Array.CreateInstance(SaveSchema.ElementOf(list.GetType())!, list.Count);
        list.CopyTo(items, 0);
        return
        [
            new(SaveSchema.ListItems, items.GetType(), items),
            new(SaveSchema.ListSize, typeof(int), list.Count),
            new(SaveSchema.ListVersion, typeof(int), 0),
        ];
    }

    /// <summary>
    /// An array of records and a single enum both count as Class, under the game's own library;
    /// only a list is a SystemClass.
    /// </summary>
    private static BinaryType BinaryTypeOf(Type type) =>
        type.IsPrimitive ? BinaryType.Primitive
        : type.GetElementType() is { IsPrimitive: true } ? BinaryType.PrimitiveArray
        : SaveSchema.ElementOf(type) is null ? BinaryType.Class
        : BinaryType.SystemClass;
}
