using Nerolith.UISystem;

namespace Nerolith.Match3;

/// <summary>
/// Test play of the wave being painted, over the board below it: the wave plays by the real rules, and both come back
/// as they were painted. Play changes them, so they come back from their texts.
/// </summary>
public static class WaveTestPlay
{
    public const string NothingToTest = "Paint a wave first!";

    /// <summary>The painted wave's text, read back from the board; null when none is painted.</summary>
    public static string? Painted()
    {
        ToolSetElementCombat.ReadBack();
        var wave = Match3Logic.currentCombatData;
        return Match3Logic.combatSlots.Length == 0 || wave is { stateData: [], groupsData: [] }
            ? null
            : WaveFile.Write(wave);
    }

    /// <summary>
    /// Why the painted wave could not be played, or null. A test is seen in the designer's view, which takes in a wave
    /// of any height whole, so it tries a wave taller than a combat level shows; only saving one is refused.
    /// </summary>
    public static string? FaultOf(string painted) =>
        WaveFile.RefusalOf(painted, Match3Logic.currentData, mostRows: int.MaxValue) is { } fault
            ? $"Not playable: {fault}!"
            : null;

    /// <summary>Whether a wave can be tried: one is painted and playable, or the designer is told why not.</summary>
    public static bool CanTest(out string painted)
    {
        painted = Painted() ?? "";
        var fault = painted.Length == 0 ? NothingToTest : FaultOf(painted);
        if (fault is not null)
            PopupManager.ShowToast(fault);
        return fault is null;
    }

    /// <summary>The wave afresh from its text, as the one wave of a combat level.</summary>
    public static void Build(string painted)
    {
        // The text was written from a wave that passed, so it reads back.
        WaveFile.TryParse(painted, out var wave, out _);
        Match3Logic.currentCombatData = wave!;
        ChallengeCombatBoard.Current!.LoadMapWithData(wave!);
        (Match3Logic.ChallengeCombatMode, Match3Logic.IndexMapCombat, Match3Logic.LengthMapCombat) = (true, 0, 1);
    }

    /// <summary>
    /// Under waves, the painted wave joins a test of the board below: its text, or "" when none is painted or the scene
    /// has no waves. False, with a toast that says why, for a wave that cannot be played.
    /// </summary>
    public static bool Join(out string painted)
    {
        painted = ConfigCombatMode.InMode ? Painted() ?? "" : "";
        if (painted.Length == 0)
            return true;
        if (FaultOf(painted) is { } fault)
        {
            PopupManager.ShowToast(fault);
            painted = "";
            return false;
        }
        Build(painted);
        return true;
    }

    /// <summary>A second into a test: the wave that joined it starts, with the level screen's count of waves.</summary>
    public static void Play(string painted, Component sender)
    {
        if (painted.Length == 0)
            return;
        Match3Logic.LockInput = false;
        sender.PostEvent(EventID.LOAD_MAP);
    }

    /// <summary>The painted wave back on the board; the controller keeps it, rather than the catalogue's first.</summary>
    public static void End(string painted, Component sender)
    {
        if (painted.Length == 0)
            return;
        Build(painted);
        sender.PostEvent(EventID.CONFIG_ENDTES_COMBAT);
    }
}
