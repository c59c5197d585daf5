namespace Nerolith.GameEvent;

/// <summary>The cauldron for one length of row: a drop point over its mouth for each slot of the row.</summary>
public sealed class PotionFinishCauldron : Component
{
    public int length;
    public Node[] finishTrans = [];
    public ClipPlayer anim = null!;

    public Node GetFinishTransform(int position) => finishTrans[Math.Clamp(position, 0, finishTrans.Length - 1)];
}
