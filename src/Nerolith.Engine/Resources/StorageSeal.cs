using System.Security.Cryptography;
using System.Text;

namespace Nerolith.Engine;

/// <summary>
/// A small table of text that ends with its own checksum, so that a damaged or cut copy is never taken for a true one.
/// A row is a line of fields separated by tabs; "-" stands for a missing field.
/// </summary>
internal static class StorageSeal
{
    private const string SumKey = "sum\t";
    private const string None = "-";

    /// <summary>The checksum of a file's bytes, as it is kept.</summary>
    public static string Sum(ReadOnlySpan<byte> bytes) => Convert.ToHexString(SHA256.HashData(bytes));

    public static byte[] Seal(IEnumerable<string?[]> rows)
    {
        var body = string.Concat(rows.Select(row => string.Join('\t', row.Select(field => field ?? None)) + "\n"));
        return Encoding.UTF8.GetBytes($"{body}{SumKey}{Sum(Encoding.UTF8.GetBytes(body))}\n");
    }

    /// <summary>The rows, or null when the text does not match its checksum.</summary>
    public static List<string?[]>? Open(byte[] bytes)
    {
        var text = Encoding.UTF8.GetString(bytes);
        var end = text.LastIndexOf(SumKey, StringComparison.Ordinal);
        if (end < 0 || text[end..] != $"{SumKey}{Sum(Encoding.UTF8.GetBytes(text[..end]))}\n")
            return null;
        return
        [
            .. text[..end]
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Split('\t').Select(field => field == None ? null : field).ToArray()),
        ];
    }
}
