/*
 * Holds the fixed colours that the solid scenes and the sort pieces build their meshes from.
 */
namespace Nerolith.Workbench;

/// <summary>The game's colours, as the solids take them.</summary>
internal static class Palette
{
    /// <summary>
    /// The index is a piece's id in piles and sort items. SortPieces counts its kinds from this
    /// length, so a new colour also needs an emblem and an item template there.
    /// </summary>
    public static readonly Color[] Pieces =
    [
        Color.Hex(0xE8334A),
        Color.Hex(0x2F8CF0),
        Color.Hex(0x3CC65A),
        Color.Hex(0xFFC728),
        Color.Hex(0xA555E0),
    ];

    public static readonly Color Board = Color.Hex(0x2B2A6E);
    public static readonly Color Road = Color.Hex(0x6A62C4);
    public static readonly Color Cell = Color.Hex(0x3A3A8C);
    public static readonly Color Gold = Color.Hex(0xF2A93B);
    public static readonly Color Cream = Color.Hex(0xFFF3D6);
    public static readonly Color Coffee = Color.Hex(0x6B3410);
    public static readonly Color Sponge = Color.Hex(0xF7C77E);
    public static readonly Color Cherry = Color.Hex(0xD91E3C);
}
