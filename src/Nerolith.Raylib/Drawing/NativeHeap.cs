using System.Runtime.InteropServices;

namespace Nerolith.Raylib;

/// <summary>The C heap, on which the graphics driver keeps its textures.</summary>
internal static unsafe class NativeHeap
{
    private static readonly delegate* unmanaged[Cdecl]<nuint, int> trim = FindTrim();

    /// <summary>
    /// Gives back to the system the memory that freed blocks leave inside the heap. The C library keeps it otherwise,
    /// and a texture that was let go would go on counting against the game.
    /// </summary>
    public static void GiveBack()
    {
        if (trim != null)
            trim(0);
    }

    // The GNU C library has it; where another one has not, the memory is reused by later blocks instead.
    private static delegate* unmanaged[Cdecl]<nuint, int> FindTrim() =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out var export)
            ? (delegate* unmanaged[Cdecl]<nuint, int>)export
            : null;
}
