using System.Runtime.InteropServices;

namespace Nerolith.Raylib;

/// <summary>The C heap, on which the pixels of an upload are staged and the graphics driver keeps its textures.</summary>
internal static unsafe class NativeHeap
{
    private static readonly delegate* unmanaged[Cdecl]<nuint, int> trim = FindTrim();

    /// <summary>
    /// Gives back to the system the memory that freed blocks leave inside the heap. Once the C library has freed a block
    /// of megabytes it keeps such memory for later blocks, so a staged page or a texture that was let go would otherwise
    /// go on counting against the game.
    /// </summary>
    public static void GiveBack()
    {
        if (trim != null)
            trim(0);
    }

    // The GNU C library has it; where another one has not, later blocks reuse the memory instead.
    private static delegate* unmanaged[Cdecl]<nuint, int> FindTrim() =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out var export)
            ? (delegate* unmanaged[Cdecl]<nuint, int>)export
            : null;
}
