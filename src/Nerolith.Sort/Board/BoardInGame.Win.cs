namespace Nerolith.Sort;

// A stack level is won once enough items have cleared and no stack is still clearing.
public sealed partial class BoardInGame
{
    private const float WinCurtainDelay = 0.5f;

    public SoundClip? winSound;

    /// <summary>Items still to clear before the stack level is won.</summary>
    public int ConditionLeft => Math.Max(0, data.conditionCountAll - conditionCount);

    /// <summary>Raised whenever the cleared count changes.</summary>
    public event Action? ConditionChanged;

    /// <summary>Counts items that a stack clear removed; the last of the level's clears wins it, once.</summary>
    public void AddCondition(int id, int count)
    {
        conditionCount += count;
        ConditionChanged?.Invoke();
        if (isFinished || executing.Count > 0 || conditionCount < data.conditionCountAll)
            return;
        isFinished = true;
        finishMapVisual?.SetActive(true);
        AudioManager.PlayEffectWithBuffer(winSound);
        Tween.After(WinCurtainDelay, LeaveWonLevel);
    }

    private void LeaveWonLevel()
    {
        HandMovenebt.Current?.HideHand();
        // The curtain outlives the level: a level left meanwhile by other means is not left twice.
        var won = Work;
        if (TranslationScene.Current is null)
            nextData = true;
        else
            TranslationScene.Show(() => nextData |= won == Work);
    }
}
