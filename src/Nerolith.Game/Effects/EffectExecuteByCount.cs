namespace Nerolith.Effect;

/// <summary>An effect with a look for each stage of an element.</summary>
public sealed class EffectExecuteByCount : Component
{
    public Node[] vfx = [];

    /// <summary>Shows one stage, or none past the last. A negative index changes nothing.</summary>
    public void Execute(int index) => ShowStage(vfx, index);

    internal static void ShowStage(Node[] stages, int index)
    {
        for (var i = 0; index >= 0 && i < stages.Length; i++)
            stages[i].SetActive(i == index);
    }
}
