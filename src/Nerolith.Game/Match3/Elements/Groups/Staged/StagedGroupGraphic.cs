using Nerolith.Effect;

namespace Nerolith.Match3;

/// <summary>The picture of a block with a look for each number of hits left.</summary>
public abstract class StagedGroupGraphic : GroupGraphic
{
    /// <summary>From the look with one hit left upwards.</summary>
    public Node[] visuals = [];

    public void Show(int count) => EffectExecuteByCount.ShowStage(visuals, Math.Clamp(count, 1, visuals.Length) - 1);

    /// <summary>Shows the hit that leaves so many.</summary>
    public virtual void Execute(int count)
    {
        Show(count);
        if (count > 0)
            ShowHit();
        else
            ShowBreak();
    }
}
