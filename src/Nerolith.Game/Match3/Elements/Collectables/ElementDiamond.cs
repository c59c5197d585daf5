namespace Nerolith.Match3;

/// <summary>A goal piece that matches like a colour of its own, and counts however it leaves the board.</summary>
public sealed class ElementDiamond : MatchingItem
{
    public SoundClip clipBreak = null!;

    public override ElementType ElementType => ElementType.LowerLayer;

    public override void ForceReplaceItem() => Match3Logic.AddCondition(IdCondition, 1);

    protected override void OnHit() => AudioManager.PlayEffectWithBuffer(clipBreak);
}
