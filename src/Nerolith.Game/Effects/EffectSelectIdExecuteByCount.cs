namespace Nerolith.Effect;

/// <summary>An effect with a set of stages for each colour.</summary>
public sealed class EffectSelectIdExecuteByCount : Component
{
    public EffectById[] datas = [];

    /// <summary>Shows one stage of one colour. A negative index changes nothing.</summary>
    public void Execute(int index, int id)
    {
        if (index < 0)
            return;
        foreach (var entry in datas)
        {
            if (entry.id == id)
                EffectExecuteByCount.ShowStage(entry.vfx, index);
            entry.parent.SetActive(entry.id == id);
        }
    }

    /// <summary>The stages of one colour, and the node that holds them.</summary>
    public sealed class EffectById
    {
        public int id;
        public Node parent = null!;
        public Node[] vfx = [];
    }
}
