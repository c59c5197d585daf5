namespace Nerolith.Legacy;

/// <summary>A second after its scene starts, logs the text of the shipped packed map.</summary>
public sealed class LoadCompressedJson : Component
{
    public const string ShippedMap = "MapData/MapTes1.bytes";

    private const float Delay = 1;

    private float waited;
    private bool done;

    protected override void OnFrame()
    {
        if (done || (waited += Time.Delta) < Delay)
            return;
        done = true;
        if (StreamingAssets.Read(ShippedMap, out var fault) is not { } bytes)
        {
            Log.Warning($"There is no packed map to read: {fault}");
            return;
        }
        if (DecompressGZipToString(bytes) is { } text)
            Log.Info("JSON sau khi giải nén:\n" + text);
    }

    /// <summary>The UTF-8 text of one gzip stream; null, logged, for bytes that are not one.</summary>
    public static string? DecompressGZipToString(byte[] bytes)
    {
        var text = MapText.Unpack(bytes, out var fault);
        if (text is null)
            Log.Warning($"The packed map cannot be read: {fault}");
        return text;
    }
}
