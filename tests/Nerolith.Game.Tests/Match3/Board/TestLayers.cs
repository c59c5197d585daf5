/*
 * Provides stand-alone board layers whose behaviour is set through public fields. A hit appends
 * the layer's letter to TestState.Hits, which items and states share, so the string shows the
 * order across both kinds.
 */
namespace Nerolith.Game.Tests.Match3;

/// <summary>A state whose answers a test sets, and which notes each hit by its letter.</summary>
public sealed class TestState : GridState
{
    public char letter;
    public ClearType clearType;
    public TileGroup group;
    public int strength = 1;

    public static string Hits { get; set; } = "";

    public override bool IsLocked => false;
    /// <summary>
    /// Together with IsLocked being false, this lets a state share its cell with an item.
    /// </summary>
    public override bool CanContainItem => true;
    public override ClearType ClearType => clearType;
    public override TileGroup GroupId => group;
    public override int GetCurrentValue => strength;

    /// <summary>
    /// Noting the hit is all that happens; the state is not used up.
    /// </summary>
    public override void NextStateFrom(GridSlot thisSlot, GridSlot fromSlot) => Hits += letter;

    public override void ForceNextState(GridSlot slot) => Hits += letter;

    public override void ForceClear() => Hits += letter;
}

/// <summary>The same for the item layer.</summary>
public sealed class TestItem : GridItem
{
    public char letter;
    public ClearType clearType;
    public bool isSingle;
    /// <summary>
    /// The cell index given to a propeller that picks this item, whatever the break index is.
    /// </summary>
    public int aim;

    public override ClearType ClearType => clearType;
    public override bool SingleExecute => isSingle;

    public override int GetIndexTarget(BufferInt breakIndex) => aim;

    public override void NextStateFrom(GridSlot thisSlot, GridSlot fromSlot) => TestState.Hits += letter;

    public override void ForceNextState(GridSlot slot) => TestState.Hits += letter;

    public override void ForceClear() => TestState.Hits += letter;
}
