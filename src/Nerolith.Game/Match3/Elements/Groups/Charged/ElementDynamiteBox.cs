namespace Nerolith.Match3;

/// <summary>A cell of a box of dynamite.</summary>
public sealed class ElementDynamiteBox : GroupCell
{
    /// <summary>The colour of each stick.</summary>
    public int[] Ids = [];

    public override GroupElementLogic CreateElementLogic => new DynamiteBoxElementLogic(this);

    public override bool PassConditionNextState(GridSlot slotChecked) => slotChecked.HasItem;
}

/// <summary>Once all its sticks are lit, the box ticks for a second, counts, and blows up the whole board.</summary>
public sealed class DynamiteBoxElementLogic(ElementDynamiteBox kind)
    : ChargedGroupLogic<DynamiteBoxGraphic>(kind, kind.Ids)
{
    private const float FuseSeconds = 1;
    private const float SecondsToBlast = 1.05f;

    protected override void FinishGroup()
    {
        graphic!.Finish();
        SequenseActionManager.AddSequence(
            SequenseActionManager
                .Spawn()
                .Join(FuseSeconds, RemoveVisual)
                .Join(SecondsToBlast, () => DynamiteBlast.ExecuteAllMap(data.positions[0]))
        );
    }

    private void RemoveVisual()
    {
        graphic?.ShowBreak();
        CountGoal();
        Leave(RefillWait);
    }
}

/// <summary>The box, its sticks and its clock.</summary>
public sealed class DynamiteBoxGraphic : ChargedGroupGraphic
{
    public const string IdleClip = "Idle";

    /// <summary>A stick burns, or the clock rings.</summary>
    public const string LitClip = "Lit";

    public const string BreakClip = "Break";

    /// <summary>The sticks, in the order of the colours.</summary>
    public Skeleton[] items = [];

    public Skeleton clock = null!;
    public SoundClip alarm = null!;

    public override void Spend(int index) => items[index].Set(0, LitClip, loop: true);

    public void Finish()
    {
        clock.Set(0, LitClip, loop: true);
        animation.Play(BreakClip);
        AudioManager.PlayEffectWithBuffer(alarm);
    }

    protected override void Arrange(CellBounds bounds)
    {
        base.Arrange(bounds);
        foreach (var part in items.Append(clock))
        {
            part.ClearTracks();
            part.Set(0, IdleClip, loop: true);
        }
    }
}
