/*
 * Builds sample save records and passes them through the standard formatter or the game's own
 * reader, for the tests that compare the two. Filled creates a record by reflection and hands one
 * running counter down through its fields and list entries, so that a member that is lost or
 * swapped shows up. Patched then alters the written bytes to imitate damaged or differing streams.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.Serialization.Formatters.Binary;
using Nerolith.Data;

namespace Nerolith.Game.Tests.Saves;

#pragma warning disable SYSLIB0011 // The standard formatter only ever sees streams that these tests wrote.

/// <summary>Records in which every member has a value of its own, and the two codecs to compare.</summary>
internal static class SampleSaves
{
    public static Type[] RootTypes { get; } =
    [
        .. typeof(DataObject)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(DataObject)) && !type.IsAbstract),
    ];

    public static DataObject Filled(Type root)
    {
        var counter = 0;
        return (DataObject)Fill(root, ref counter);
    }

    public static byte[] WriteStandard(object record)
    {
        var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, record);
        return stream.ToArray();
    }

    public static object ReadStandard(byte[] bytes) => new BinaryFormatter().Deserialize(new MemoryStream(bytes));

    /// <summary>
    /// The root type is known only at run time, hence the reflection. DoNotWrapExceptions lets the
    /// reader's own exception through instead of a TargetInvocationException, so callers can check
    /// its type.
    /// </summary>
    public static object ReadOurs(Type root, byte[] bytes) =>
        typeof(SaveReader)
            .GetMethod(nameof(SaveReader.Read))!
            .MakeGenericMethod(root)
            .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [new MemoryStream(bytes)], null)!;

    /// <summary>A copy in which the first occurrence of some bytes is replaced.</summary>
    public static byte[] Patched(this byte[] bytes, ReadOnlySpan<byte> old, ReadOnlySpan<byte> replacement)
    {
        // The bytes must occur: IndexOf gives -1 otherwise, and the slice throws.
        var at = bytes.AsSpan().IndexOf(old);
        return [.. bytes[..at], .. replacement, .. bytes[(at + old.Length)..]];
    }

    private static object Fill(Type type, ref int counter)
    {
        // Objects and lists use up a number too: the root takes 1, so an int as its first field
        // gets 2.
        counter++;
        if (type.IsEnum)
            return Enum.ToObject(type, counter % 5);
        // A long lies above the range of an int, so a codec that kept only 32 bits would be
        // noticed.
        if (type.IsPrimitive)
            return type == typeof(bool) ? counter % 3 != 0
                : type == typeof(long) ? (1L << 40) + counter
                : (object)counter;

        var value = Activator.CreateInstance(type)!;
        // Three entries leave a list with spare capacity, which the standard formatter writes too.
        for (var i = 0; i < 3 && value is IList list; i++)
            list.Add(Fill(type.GenericTypeArguments[0], ref counter));
        foreach (var field in type.GetFields())
            field.SetValue(value, Fill(field.FieldType, ref counter));
        return value;
    }
}
