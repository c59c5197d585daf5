namespace Nerolith.Legacy;

/// <summary>
/// A special piece: it never joins a colour match and fires once each time it is shown, so that a second firing, or
/// a blast that reaches it after the first, does nothing more. Taken away by force, it asks the board to remove it.
/// </summary>
public abstract class SpecialItem : MatchItem
{
    private protected bool executed;

    public override bool CanMerge => false;

    public override bool Special => true;

    public override void Show()
    {
        base.Show();
        executed = false;
    }

    public sealed override void Execute()
    {
        if (executed || !CanFire)
            return;
        executed = true;
        Fire();
    }

    /// <summary>Whether it can fire now; one that works on the cells waits for a board that has them.</summary>
    private protected virtual bool CanFire => true;

    /// <summary>The firing itself, once.</summary>
    private protected abstract void Fire();

    public override void OnForceClear() => BoardManager.instance?.RemoveItem(position);
}
