namespace Nerolith.Match3;

/// <summary>A block that takes five hits as a whole, looks different after each, and then breaks.</summary>
public abstract class StagedGroupLogic<TGraphic>(GroupCell kind) : SolidGroupLogic<TGraphic>(kind)
    where TGraphic : StagedGroupGraphic
{
    /// <summary>Hits left.</summary>
    public int count { get; private set; } = 5;

    public override void Spawn()
    {
        base.Spawn();
        graphic!.Show(count);
    }

    /// <summary>Sets the hits that are left.</summary>
    public void CallBackSetup(int hits)
    {
        count = hits;
        graphic?.Show(count);
    }

    public override void Execute(Action? action = null) => Wear(1, action);

    public override void ForceClear() => Wear(count, action: null);

    protected virtual void PlayHitSound() => AudioManager.PlayEffectWithBuffer(Sounds.cupBoard);

    /// <summary>What follows from the break. The cells are free by now.</summary>
    protected abstract void OnBroken();

    private void Wear(int hits, Action? action)
    {
        if (graphic is null)
            return;
        count -= hits;
        graphic.Execute(count);
        action?.Invoke();
        PlayHitSound();
        if (count > 0)
            return;
        Leave(RefillWait);
        OnBroken();
    }
}
