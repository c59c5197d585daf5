/*
 * Holds board cells whose match check is due after a short delay. AddBufferDetected queues a cell,
 * and each fixed step first fires the entries whose timer has run out, then counts the rest down.
 * Without a board, or while stopDetect is set, the countdown stands still.
 */
namespace Nerolith.Match3;

/// <summary>Clears the match that a landing has made, a moment later, so that the player sees it form.</summary>
public sealed class FillGamePlayTimer : GameSingleton<FillGamePlayTimer>
{
    private readonly List<BufferDetectData> bufferDetect = [];

    public bool HasTimer => bufferDetect.Count > 0;

    protected override int UpdateOrder => StepOrder.Redetection;

    public void AddBufferDetected(int root) =>
        bufferDetect.Add(new(root, ConfigAssetData.Match3TimerConfig.timeDelayDetectWithId));

    /// <summary>
    /// Drops one entry at most; a root queued twice keeps its second.
    /// </summary>
    public void RemoveBufferDetected(int root)
    {
        if (bufferDetect.FindIndex(entry => entry.indexRoot == root) is >= 0 and var index)
            bufferDetect.RemoveAt(index);
    }

    public void ResetAll() => bufferDetect.Clear();

    protected override void OnFixedStep()
    {
        if (!Match3Logic.HasBoard || Match3Logic.stopDetect)
            return;
        // Runs backwards because Fire removes its entry; the bound is tested again in case a
        // firing shortens the list further.
        for (var i = bufferDetect.Count - 1; i >= 0; i--)
            if (i < bufferDetect.Count && bufferDetect[i].timer <= 0)
                Fire(i);
        for (var i = 0; i < bufferDetect.Count; i++)
            bufferDetect[i] = bufferDetect[i] with { timer = bufferDetect[i].timer - Time.Delta };
    }

    private void Fire(int entry)
    {
        var root = bufferDetect[entry].indexRoot;
        bufferDetect.RemoveAt(entry);
        // Requested even when the check then finds no match.
        FillGamePlayUpdate.instance.RequestSettle();
        if (!Match3Logic.ClearMatch(Match3Logic.DetectGrid(root)))
            return;
        Match3Logic.ComboCount++;
        FillGamePlayAlgorithms.CalculateData();
    }

    private readonly record struct BufferDetectData(int indexRoot, float timer);
}
