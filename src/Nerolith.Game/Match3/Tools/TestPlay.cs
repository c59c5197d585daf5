namespace Nerolith.Match3;

/// <summary>
/// What every editor's test play starts from: a board whose goals, counts and end are those of a new level; and which
/// panel's test plays.
/// </summary>
public static class TestPlay
{
    private static string? owner;
    private static ToolSetElement? ownerScene;

    /// <summary>
    /// The panel, by the name that opens it, whose test plays in the open scene; null while none does. One test plays
    /// at a time, and only its own panel opens during it, so that no other can take the board in play for a painting.
    /// </summary>
    public static string? Owner => ownerScene is not null && ownerScene == ToolSetElement.Current ? owner : null;

    /// <summary>A panel's test starts, or with null the test ends.</summary>
    public static void Own(string? panel) =>
        (owner, ownerScene) = (panel, panel is null ? null : ToolSetElement.Current);

    /// <summary>The panel to open for <paramref name="panel"/>: during a test, that of the test.</summary>
    public static string PanelFor(string panel) => Owner ?? panel;

    public static void Restart()
    {
        Match3Logic.ResetConditions();
        Match3Logic.InitGridSlots();
        Match3Logic.finishMap = false;
        GameFinishMap.ResetData();
        GameFinishCondition.ResetAll();
        Match3Logic.StartRefill();
    }
}
