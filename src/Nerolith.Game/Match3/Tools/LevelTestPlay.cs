namespace Nerolith.Match3;

/// <summary>
/// Test play of the level being edited: the live board plays by the real rules, and is built again from the painted
/// record at the end. Play changes the record (budgets, goals, the fill at the end), so it comes back from its text.
/// </summary>
public static class LevelTestPlay
{
    private const float SecondsToStart = 1;

    /// <summary>
    /// Starts a test of a board with cells, and gives the painted level's text; null, having only taken the spawn
    /// masks away, when there is no board. <paramref name="play"/> runs a second later, unless the test has ended.
    /// A wave that joins the test starts with <paramref name="play"/>, and a combat level introduces its new element
    /// once its waves stand, so <paramref name="underWave"/> puts the introduction after it.
    /// </summary>
    public static string? Start(Func<bool> stillTesting, Action play, bool underWave = false)
    {
        MaskItemSpawnTools.Current?.ResetAll();
        var level = Match3Logic.currentData;
        if (!Match3Logic.HasBoard || level.Row == 0 || level.Column == 0)
            return null;
        var (painted, introduction) = (LevelFile.Write(level), level.elementNew);
        Match3Logic.cancelFill = true;
        SequenseActionManager.After(
            SecondsToStart,
            () =>
            {
                if (!stillTesting())
                    return;
                (Match3Logic.cancelFill, Match3Logic.useItem) = (false, false);
                play();
                if (underWave)
                    Introduce(introduction);
            }
        );
        TestPlay.Restart();
        if (!underWave)
            Introduce(introduction);
        return painted;
    }

    /// <summary>Ends a test: the level screen closes and the painted board comes back, the new current record.</summary>
    public static BoardData End(string painted, Component sender)
    {
        sender.PostEvent(EventID.CLOSE_MAIN);
        // The text was written from a record that passed, so it reads back.
        LevelFile.TryParse(painted, out var level, out _);
        GameBoardRenderer.Current!.LoadMapWithData(level!);
        GameFinishMap.ResetData();
        return level!;
    }

    /// <summary>Shows the introduction as the level will, and the spawn masks after it.</summary>
    private static void Introduce(ElementNew introduction)
    {
        Action showMasks = () => MaskItemSpawnTools.Current?.Execute();
        switch (introduction)
        {
            case { isNew: true, type: ElementNewType.Mask }:
                ElementFirstInfo.ShowNewElementWithMask(introduction, showMasks);
                break;
            case { isNew: true, type: ElementNewType.Layer }:
                ElementFirstInfo.ShowNewElement(introduction, showMasks);
                break;
            case { isNew: true }:
                break;
            default:
                showMasks();
                break;
        }
    }
}
