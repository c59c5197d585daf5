namespace Nerolith.Match3;

/// <summary>
/// Marks the combat designer's scene. Its mere presence switches the editor to waves: their folder, a board that rises
/// and goals that never end a test before its waves do.
/// </summary>
public sealed class ConfigCombatMode : GameSingleton<ConfigCombatMode>
{
    public const string Folder = "MapConfigsCombat";

    protected override bool OutlivesScenes => false;

    public static bool InMode => Current is not null;

    /// <summary>
    /// The designer's camera, and where it stands: over both boards for the waves' panel, and over the board below,
    /// between the level editor's panels, for that editor.
    /// </summary>
    public Node? view;
    public Vector3 wavesView;
    public Vector3 boardView;

    /// <summary>Turns the designer's camera to the board below, or to both boards.</summary>
    public static void Look(bool atBoard)
    {
        if (Current is { view: { } view } mode)
            view.Position = atBoard ? mode.boardView : mode.wavesView;
    }

    /// <summary>Sets a board up to be played under waves.</summary>
    public static void Prepare(BoardData board) =>
        (board.conditionMode, board.boardDirection) = (ConditionMode.UnLimit, BoardDirection.Up);
}
