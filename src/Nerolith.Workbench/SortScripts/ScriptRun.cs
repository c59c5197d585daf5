using Nerolith.Sort;

namespace Nerolith.Workbench.SortScripts;

/// <summary>Keeps the test scenes moving: a train round its path, a marker along its belt, unequal cars round theirs.</summary>
internal sealed class ScriptRun : Component
{
    public PathFollowTrain? train;
    public TestFerrow? belt;
    public TestStack? stack;

    /// <summary>World units a second, or shares of the belt a second.</summary>
    public float speed = 1;

    protected override void OnFrame()
    {
        var step = speed * Time.Delta;
        train?.Move(train.currentDistance + step);
        belt?.t = (belt.t + step) % 1;
        stack?.currentDistance += step;
    }
}
