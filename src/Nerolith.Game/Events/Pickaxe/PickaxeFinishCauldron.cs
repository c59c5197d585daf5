namespace Nerolith.GameEvent;

/// <summary>The shelf of one step index, shared by every map: a target for each kind of gem that the step lays.</summary>
public sealed class PickaxeFinishCauldron : Component
{
    public PickaxeFinishTarget[] finishTrans = [];

    public PickaxeFinishTarget? Target(string kind) =>
        kind == "" ? null : Array.Find(finishTrans, target => target.Node.Name == "slot" + kind);

    /// <summary>Each target waits for as many gems as the step lays of its kind.</summary>
    public void Load(PickaxeStep step)
    {
        foreach (var target in finishTrans)
            target.setData(step.shapes.Count(kind => target.Node.Name == "slot" + kind));
    }
}
