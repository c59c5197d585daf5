/*
 * Checksums bytes through a table built once, which MapText uses to check a gzip trailer against
 * the unpacked content.
 */
namespace Nerolith.Legacy;

/// <summary>The CRC-32 that gzip streams and PNG chunks carry.</summary>
internal static class Crc32
{
    private static readonly uint[] Table = Build();

    public static uint Of(ReadOnlySpan<byte> bytes)
    {
        // Starting from all ones lets leading zero bytes change the result.
        var crc = 0xFFFFFFFFu;
        foreach (var value in bytes)
            crc = Table[(crc ^ value) & 0xFF] ^ (crc >> 8);
        return crc ^ 0xFFFFFFFFu;
    }

    private static uint[] Build()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            // Bits leave lowest first, so the polynomial is in bit-reversed form.
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
