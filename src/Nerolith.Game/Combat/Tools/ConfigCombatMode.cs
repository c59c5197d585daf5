namespace Nerolith.Match3;

/// <summary>
/// Marks the combat designer's scene. Its mere presence switches the editor to waves: their folder, a board that rises,
/// goals that never end a test before its waves do, and a view that takes in both boards.
/// </summary>
public sealed class ConfigCombatMode : GameSingleton<ConfigCombatMode>
{
    public const string Folder = "MapConfigsCombat";

    protected override bool OutlivesScenes => false;

    public static bool InMode => Current is not null;

    /// <summary>Sets a board up to be played under waves.</summary>
    public static void Prepare(BoardData board) =>
        (board.conditionMode, board.boardDirection) = (ConditionMode.UnLimit, BoardDirection.Up);
}
