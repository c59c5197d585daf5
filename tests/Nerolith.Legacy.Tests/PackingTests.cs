/*
 * Checks that board maps survive the trip from JSON text to gzip file and back, and that files
 * which cannot be played are refused. The tests drive a CompressElementData component on a board
 * opened by LegacyBoard.Open, and judge it by the files it writes, the board's layers and the
 * messages in app.LogEntries. Tests that write first point the static StreamingAssets.Files at a
 * folder under the player's storage root, and this must come before Compress or
 * DecompressToMemories. BadFiles supplies broken streams, built by small helpers that each spoil
 * one part of a good one.
 */
using System.IO.Compression;
using System.Text;
using Nerolith.Legacy;

namespace Nerolith.Legacy.Tests;

public sealed class PackingTests
{
    [Fact]
    public void APackedMapIsItsTextInOneGzipStreamAndLoadsAsTheSameBoard() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            StreamingAssets.Files = new Folder(Path.Combine(Storage.Player.Root, "Streaming"));
            var packing = Scene
                .Add(new Node("Packing"))
                .Add(new CompressElementData { board = board, folderName = "Packed" });
            // An empty map packs as its text stands; only loading asks whether a map can be played.
            var empty = MapText.Write(new ElementData());
            // The name 'Maps/Empty' below finds this file, while 'MapData/MapGaps' is found in the
            // game's content under Legacy: a map to pack may come from either place.
            StreamingAssets.Files.Write("Maps/Empty.txt", System.Text.Encoding.UTF8.GetBytes(empty));
            // The missing name stands in the middle on purpose: it is logged, and the map after it
            // must still be packed. A packed file keeps only the last part of its name, so
            // 'Maps/Empty' becomes 'Packed/Empty.bytes'.
            packing.textAssets = ["MapData/MapGaps", "MapData/Nowhere", "Maps/Empty"];
            packing.Compress();
            var text = Storage.Content.ReadText("Legacy/MapData/MapGaps.txt")!;
            var bytes = StreamingAssets.Files.ReadBytes("Packed/MapGaps.bytes")!;
            Assert.Equal(text, MapText.Unpack(bytes, out _));
            Assert.Contains(app.LogEntries, entry => entry.Message == "There is no map 'MapData/Nowhere' to pack.");
            var packedEmpty = StreamingAssets.Files.ReadBytes("Packed/Empty.bytes")!;
            Assert.Equal(empty, MapText.Unpack(packedEmpty, out _));
            Assert.Equal(empty, MapText.Write(MapText.ReadPacked(packedEmpty, out _)!));
            // The path is given whole but without its extension, and folderName is not put in
            // front of it. The refusal must be the newest log entry, so nothing that logs may come
            // between this call and the next line.
            Assert.False(packing.DecompressToMemories("Packed/Empty"));
            Assert.Contains("holds no cell", app.LogEntries[^1].Message, StringComparison.Ordinal);

            // The layers expected are those the plain text gives. The 2 by 2 map loaded after it
            // replaces them, so the last comparison can only hold if the packed file was really
            // loaded.
            Assert.True(board.LoadMap(MapText.Read(text, out _)!));
            var expected = board.Layers();
            Assert.True(board.LoadMap(LegacyBoard.Map("R B\nG Y")));
            Assert.True(packing.DecompressToMemories("Packed/MapGaps"));
            Assert.Equal(expected, board.Layers());
            // Loading a map only lays it out; it does not start play.
            Assert.False(board.IsPlaying);
        });

    // An empty folder is the tools' own; one that climbs out or is rooted writes nothing, and says so.
    [Theory]
    [InlineData("", "MapGaps.bytes")]
    [InlineData("../Out", null)]
    [InlineData("/abs", null)]
    public void ThePackingFolderIsTheToolsOwnWhenEmptyAndNeverOneOutside(string folder, string? written) =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            // The streaming folder lies one level down so that an escape would show: '../Out'
            // would end in Streaming/Out, which the search below covers because it starts at
            // Streaming.
            var root = Path.Combine(Storage.Player.Root, "Streaming", "Inner");
            // GetFiles throws on a folder that does not exist, so it is made here even for the
            // cases that write nothing.
            Directory.CreateDirectory(root);
            StreamingAssets.Files = new Folder(root);
            var packing = Scene
                .Add(new Node("Packing"))
                .Add(
                    new CompressElementData
                    {
                        board = board,
                        folderName = folder,
                        textAssets = ["MapData/MapGaps"],
                    }
                );
            packing.Compress();
            var files = Directory.GetFiles(
                Path.Combine(Storage.Player.Root, "Streaming"),
                "*",
                SearchOption.AllDirectories
            );
            if (written is null)
            {
                Assert.Empty(files);
                Assert.Contains(
                    app.LogEntries,
                    entry => entry.Message.Contains("could not be written", StringComparison.Ordinal)
                );
                // Reading goes through the same folderName and must refuse it as well, with a
                // message of its own.
                packing.fileToLoad = "MapGaps";
                packing.Decompress();
                Assert.Contains(
                    app.LogEntries,
                    entry => entry.Message.Contains("leaves the folder", StringComparison.Ordinal)
                );
                return;
            }
            // Exactly one file, directly in the root: an empty folder name adds no folder level.
            Assert.Equal([Path.Combine(root, written)], files);
            packing.fileToLoad = "MapGaps";
            packing.Decompress();
            // Decompress logs the packed bytes as decimal numbers between bars. 31 and 139 open
            // every gzip stream, and 8 names the deflate method.
            Assert.Contains(app.LogEntries, entry => entry.Message.StartsWith("|31|139|8|", StringComparison.Ordinal));
        });

    [Fact]
    public void TheShippedMapLoadsAndItsBytesAndTextAreLogged() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            var packing = Scene
                .Add(new Node("Packing"))
                .Add(new CompressElementData { board = board, folderName = "MapData" });
            // No fileToLoad is set yet, so no list of bytes may be logged.
            packing.Decompress();
            Assert.DoesNotContain(app.LogEntries, entry => entry.Message.StartsWith('|'));
            packing.fileToLoad = "MapTes1";
            packing.Decompress();
            Assert.Contains(app.LogEntries, entry => entry.Message.StartsWith("|31|139|8|", StringComparison.Ordinal));
            Assert.Contains(app.LogEntries, entry => entry.Message.StartsWith("{\"row\":", StringComparison.Ordinal));
            // Decompress joins folderName and fileToLoad, while this call needs both in its one
            // argument.
            Assert.True(packing.DecompressToMemories("MapData/MapTes1"));

            Scene.Add(new Node("Reader")).Add(new LoadCompressedJson());
            // The reader is never called directly: it does its work while the app runs, and its
            // message must be there after 1.1 seconds.
            app.Run(1.1f);
            Assert.Contains(
                app.LogEntries,
                entry => entry.Message.StartsWith("JSON sau khi giải nén:\n{\"row\":", StringComparison.Ordinal)
            );
        });

    /// <summary>
    /// Each row holds a file's bytes and a part of the message that must be logged; null means that
    /// no file is written. The huge sizes are picked for what 32-bit products would make of them: 3
    /// × 1431655766 is 4294967298, which wraps to 2 and would agree with the two slots given; 65536
    /// × 65536 wraps to 0, and 2 × 2147483647 to -2. A limit checked on the wrapped product would
    /// let them through.
    /// </summary>
    public static TheoryData<byte[]?, string> BadFiles =>
        new()
        {
            { null, "Failed to load file: there is no file" },
            { "not packed"u8.ToArray(), "it is not packed" },
            { MapText.Pack("""{"row":2,"col"""), "it is not a map" },
            {
                MapText.Pack("""{"row":1,"column":1,"slots":[{"id":0,"position":0}],"items":[{"id":99}]}"""),
                "unknown id 99"
            },
            { MapText.Pack("""{"row":1,"column":2,"slots":[{"id":0,"position":0}]}"""), "the cell 1 has no record" },
            {
                MapText.Pack("""{"row":3,"column":1431655766,"slots":[{"id":0,"position":0},{"id":0,"position":1}]}"""),
                "more than 1024"
            },
            { MapText.Pack("""{"row":65536,"column":65536}"""), "more than 1024" },
            { MapText.Pack("""{"row":2,"column":2147483647}"""), "more than 1024" },
            { [], "it holds no bytes" },
            { Half(MapText.Pack(LegacyBoard.Map("R B G\nG Y R"))), "it is not one whole gzip stream" },
            // A stream whose data reads whole, but whose trailer does not fit what it held.
            { Damaged(MapText.Pack(LegacyBoard.Map("R B G\nG Y R")), 8), "its gzip trailer is damaged: its checksum" },
            { Damaged(MapText.Pack(LegacyBoard.Map("R B G\nG Y R")), 3), "its gzip trailer is damaged: its length" },
            {
                Damaged(Named(MapText.Pack(LegacyBoard.Map("R B G\nG Y R"))), 2),
                "its gzip trailer is damaged: its length"
            },
            // Whole but for one byte of what it holds, which still unpacks.
            {
                Altered(LegacyBoard.Map("R B G\nG Y R")),
                "what it holds does not match its gzip trailer: its checksum"
            },
            { Reserved(MapText.Pack(LegacyBoard.Map("R B G\nG Y R"))), "it is not packed" },
            // A few kilobytes that would unpack to more than any board's text.
            { MapText.Pack(new string(' ', MapText.MaxText + 1)), $"it unpacks to more than {MapText.MaxText} bytes" },
        };

    /// <summary>
    /// The header survives the cut but the trailer does not, so the bytes still look like gzip and
    /// fail for being incomplete, not for being unpacked.
    /// </summary>
    private static byte[] Half(byte[] bytes) => bytes[..(bytes.Length / 2)];

    /// <summary>The bytes with one byte of the trailer changed, counted from the end: 8 to 5 the checksum, 4 to 1 the length.</summary>
    private static byte[] Damaged(byte[] bytes, int fromEnd)
    {
        // XOR with a value other than zero always changes the byte, whatever it held. The array
        // passed in is itself changed.
        bytes[^fromEnd] ^= 0x5A;
        return bytes;
    }

    /// <summary>
    /// The map in a stream that stores its text as it stands, with one letter of the text changed past the header and
    /// the trailer left whole: the stream still unpacks, to a text that its checksum does not fit.
    /// </summary>
    private static byte[] Altered(ElementData map)
    {
        var stream = new MemoryStream();
        // The stream must be disposed before its bytes are taken, as only then is the trailer
        // written. NoCompression leaves the text readable in the stream, so that it can be
        // searched below.
        using (var packed = new GZipStream(stream, CompressionLevel.NoCompression))
            packed.Write(Encoding.UTF8.GetBytes(MapText.Write(map)));
        var bytes = stream.ToArray();
        // The index found is that of the quote, so one further is the letter r, and "row" becomes
        // "Row". The length stays the same, which leaves only the checksum to disagree.
        bytes[bytes.AsSpan().IndexOf("\"row\""u8) + 1] = (byte)'R';
        return bytes;
    }

    /// <summary>The stream with its first block of a kind that does not exist: its data cannot be read.</summary>
    private static byte[] Reserved(byte[] bytes)
    {
        // Byte 10 is the first after the fixed gzip header. Its lowest bit marks the last block
        // and the next two give the block type; setting both, with 6, makes type 3, which deflate
        // reserves.
        bytes[10] |= 6;
        return bytes;
    }

    /// <summary>The stream with a file name in its header, which its flags announce.</summary>
    private static byte[] Named(byte[] bytes)
    {
        // Byte 3 holds the flags, and 8 announces a file name, which follows the ten fixed bytes
        // and ends with a zero. The trailer must then still be found and checked behind a longer
        // header.
        bytes[3] |= 8;
        return [.. bytes[..10], .. "Map.txt\0"u8, .. bytes[10..]];
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void APackedFileThatCannotBePlayedIsLoggedAndTheBoardStaysAsItWas(byte[]? bytes, string reason) =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            StreamingAssets.Files = new Folder(Path.Combine(Storage.Player.Root, "Streaming"));
            if (bytes is not null)
                StreamingAssets.Files.Write("Packed/Bad.bytes", bytes);
            // Taken before the attempt, so that a load which fails halfway and leaves some cells
            // changed would be noticed.
            var before = board.Layers();
            var packing = Scene.Add(new Node("Packing")).Add(new CompressElementData { board = board });
            Assert.False(packing.DecompressToMemories("Packed/Bad"));
            Assert.Contains(app.LogEntries, entry => entry.Message.Contains(reason, StringComparison.Ordinal));
            Assert.Equal(before, board.Layers());
            // A load that succeeds leaves the board not playing, so this also shows that the
            // refusal came before the board was touched.
            Assert.True(board.IsPlaying);
        });

    [Fact]
    public void TheReaderOfTheShippedMapLogsAMissingFileAndEnds() =>
        Launch.Run(app =>
        {
            LegacyBoard.Open(app);
            // Both places are pointed at one folder into which nothing was written, so the shipped
            // copy cannot stand in for the missing file.
            StreamingAssets.Files = StreamingAssets.Shipped = new Folder(Path.Combine(Storage.Player.Root, "Empty"));
            Scene.Add(new Node("Reader")).Add(new LoadCompressedJson());
            app.Run(1.1f);
            Assert.Contains(
                app.LogEntries,
                entry => entry.Message.StartsWith("There is no packed map", StringComparison.Ordinal)
            );
            // Bytes that are no gzip stream give null, not an exception.
            Assert.Null(LoadCompressedJson.DecompressGZipToString([1, 2, 3]));
        });
}
