namespace Nerolith.Match3;

/// <summary>A state that loses a layer to each hit, all of them to a force clear, and breaks with the last.</summary>
public abstract class LayeredState : GridState
{
    public ElementLook look = null!;
    public int maxCount = 1;
    public int count = 1;

    /// <summary>While set, nothing wears it. <see cref="Show"/> clears it, so set it afterwards.</summary>
    public bool LockNextState;

    public override void Show()
    {
        (count, LockNextState) = (maxCount, false);
        look.ShowLayers(count);
        look.SetLayer(position);
        ShowVisual();
    }

    public void ShowVisual() => look.visual.SetActive(true);

    public void HideVisual() => look.visual.SetActive(false);

    public override void InitPool() => look.InitPool();

    public override void NextStateFrom(GridSlot thisSlot, GridSlot fromSlot) => Wear(1, fromSlot);

    public override void ForceNextState(GridSlot slot) => Wear(1, slot);

    public override void ForceClear() => Wear(count, source: null);

    /// <param name="source">Null for a force clear.</param>
    protected void Wear(int layers, GridSlot? source)
    {
        if (count <= 0 || LockNextState)
            return;
        count -= layers;
        look.ShowHit(count, Slot, source);
        if (count == 0)
            Break(isForceClear: source is null);
        OnWorn();
    }

    /// <summary>Takes the spent state out of its cell.</summary>
    protected abstract void Break(bool isForceClear);

    /// <summary>Follows every hit that counted, the last one included.</summary>
    protected virtual void OnWorn() { }

    protected void ThickenTo(int layers) => look.ShowLayers(count = Math.Max(count, layers));
}
