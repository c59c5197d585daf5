namespace Nerolith.Match3;

/// <summary>
/// What the combat brushes take from whichever combat front end the scene has, the panel's or the inspector's: the
/// health of new enemies, and how new groups are shaped and what their children start with.
/// </summary>
public static class CombatDesign
{
    public static int Health => ToolSetElementCombat.Current?.health ?? ToolsCreateMapCombat.Health;

    public static bool ClosedOrder =>
        ToolSetElementCombat.Current?.closedOrder ?? ToolsCreateMapCombat.Current?.closedOrder ?? false;

    public static int HeadOrder =>
        ToolSetElementCombat.Current?.headOrder ?? ToolsCreateMapCombat.Current?.headOrder ?? 0;

    /// <summary>The children's health that the designer is editing; empty when none is asked for.</summary>
    public static List<int> OtherHealth
    {
        get => ToolSetElementCombat.Current?.otherHealth ?? ToolsCreateMapCombat.Current?.otherHealth ?? [];
        set
        {
            if (ToolSetElementCombat.Current is { } panel)
                panel.otherHealth = value;
            else if (ToolsCreateMapCombat.Current is { } inspector)
                inspector.otherHealth = value;
        }
    }
}
