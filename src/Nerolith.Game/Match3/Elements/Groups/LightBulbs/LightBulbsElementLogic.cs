namespace Nerolith.Match3;

/// <summary>Six bulbs, of which a neighbouring match of the colour that they show, or any blast, puts out one.</summary>
public sealed class LightBulbsElementLogic(ElementLightBulbs kind) : SolidGroupLogic<LightBulbsGraphic>(kind)
{
    private readonly BlastCounter blasts = new();
    private int currentIndex;

    /// <summary>A match of the right colour has been announced. All notices of a pass precede its hits, so it counts once.</summary>
    private bool bufferExecute;

    /// <summary>Bulbs that are on.</summary>
    public int count { get; private set; } = 6;

    /// <summary>The colours that it shows in turn.</summary>
    public int[] idsCanExecute { get; set; } = kind.idsCanExecute;

    /// <summary>The colour that it shows.</summary>
    public int Current => idsCanExecute[currentIndex % idsCanExecute.Length];

    public override void Spawn()
    {
        base.Spawn();
        graphic!.ChangeSkin(Current);
        LightBulbsController.AddLogic(this);
    }

    public override void Reset()
    {
        base.Reset();
        LightBulbsController.RemoveLogic(this);
    }

    public void NextIndex()
    {
        currentIndex++;
        graphic?.ChangeSkin(Current);
    }

    public override void NoticeBlast(int source) => blasts.Announce(source);

    public override void NoticeMatch(int source, int colour) => bufferExecute |= colour == Current;

    public override void Hit(GridSlot thisSlot, GridSlot fromSlot)
    {
        var hit = blasts.Receive(fromSlot.position);
        if (hit is BlastHit.Unannounced)
            Execute();
        else if (hit is BlastHit.Last)
            PutOut(1);
    }

    public override void ForceHit(GridSlot slot) => PutOut(1);

    public override void Execute(Action? action = null)
    {
        if (bufferExecute)
            PutOut(1);
        bufferExecute = false;
    }

    public override void ForceClear() => PutOut(count);

    private void PutOut(int bulbs)
    {
        if (count == 0)
            return;
        count -= bulbs;
        CountGoal(bulbs);
        graphic!.Execute(count, Current);
        if (count == 0)
            ShatterAtNextStep();
    }
}
