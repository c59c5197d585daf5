/*
 * Keeps one entry per cleared piece from Enqueue until the next fixed step, then launches them all
 * towards the node given to Aim. Each landing invokes the arrival callback once. The curtain
 * counts down by those calls, so a lost one would leave it hanging.
 */
namespace Nerolith.Match3;

/// <summary>Flies cleared pieces into a curtain. Those of one fixed step take off one after another.</summary>
public sealed class CurtainFlyers : Component
{
    private const float StaggerSeconds = 0.05f;
    private const int MostStaggers = 4;

    public CurtainMoveToTarget visualItem = null!;
    public Node impact = null!;

    /// <summary>The cell of each piece that waits to take off.</summary>
    private readonly List<int> itemMoveData = [];

    private Node target = null!;
    private Action? onArrival;

    public void Aim(Node counter, Action arrived) => (target, onArrival) = (counter, arrived);

    public void Enqueue(int count, int position) => itemMoveData.AddRange(Enumerable.Repeat(position, count));

    protected override void OnFixedStep()
    {
        // The first piece leaves at once and the rest cycle through one to four staggers: six
        // pieces wait 0, 0.05, 0.1, 0.15, 0.2 and 0.05 seconds.
        for (var index = 0; index < itemMoveData.Count; index++)
            TakeOff(itemMoveData[index], index == 0 ? 0 : (index - 1) % MostStaggers + 1);
        itemMoveData.Clear();
    }

    protected override void OnDisable()
    {
        itemMoveData.Clear();
        // With no callback, a piece that lands later reports to nobody.
        onArrival = null;
    }

    private void TakeOff(int cell, int staggers)
    {
        Match3Logic.AddWaitPosition(cell, itemMoveData.Count * StaggerSeconds);
        var piece = InFlight.Launch(visualItem, Match3Logic.worldPosition[cell]);
        piece.StartMove(target, () => Arrive(piece), staggers * StaggerSeconds);
    }

    private void Arrive(CurtainMoveToTarget piece)
    {
        InFlight.Land(piece);
        ElementEffects.Show(impact, target.Position);
        onArrival?.Invoke();
    }
}
