namespace Nerolith.Bake;

/// <summary>How an index names a page: a file of zlib-compressed, premultiplied RGBA rows.</summary>
internal sealed record PageEntry(string Path, int Width, int Height);
