/*
 * Puts a disk cache, with one file per source name, in front of Drawing. Render returns what Read
 * finds, and otherwise draws the picture and stores what Encode makes of it. A file counts only
 * while the fingerprint at its start equals the source's. Encode and Read must keep the same
 * fields in the same order.
 */
using System.Text.Json;

namespace Nerolith.Bake;

/// <summary>Keeps rendered pictures between runs, so that one changed drawing does not redraw its whole atlas.</summary>
internal sealed class PictureCache(string folder)
{
    public Picture Render(SourceFile source)
    {
        var name = source.Name + ".picture";
        if (Read(Path.Combine(folder, name), source) is { } kept)
            return kept;
        var drawing = new Drawing(source);
        var picture = new Picture(source.Name, drawing.Shape, drawing.Render(drawing.Scale));
        new BakedFile(name, Encode(picture, source)).WriteUnder(folder);
        return picture;
    }

    private static byte[] Encode(Picture picture, SourceFile source)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(source.Fingerprint);
        writer.Write(JsonSerializer.Serialize(picture.Shape));
        writer.Write(picture.Pixels.Width);
        writer.Write(picture.Pixels.Height);
        // The compressed bytes carry no length, so they must come last: Read takes the rest of the
        // stream as pixels.
        writer.Write(picture.Pixels.Compress());
        return bytes.ToArray();
    }

    private static Picture? Read(string path, SourceFile source)
    {
        try
        {
            using var reader = new BinaryReader(File.OpenRead(path));
            if (reader.ReadString() != source.Fingerprint)
                return null;
            var shape = JsonSerializer.Deserialize<PictureShape>(reader.ReadString())!;
            // Arguments are evaluated left to right, so width and height are consumed before the
            // stream is handed over at the first compressed byte.
            return new(
                source.Name,
                shape,
                Pixels.Decompress(reader.ReadInt32(), reader.ReadInt32(), reader.BaseStream)
            );
        }
        catch (Exception problem) when (problem is IOException or InvalidDataException)
        {
            // A missing, truncated or corrupt file counts as a miss; Render then draws the picture
            // again and replaces the file.
            return null;
        }
    }
}
