namespace Nerolith.Match3;

/// <summary>A pooled object that carries a special's work on over many frames, and is called off when the level is reset.</summary>
public abstract class SpecialWork : Component
{
    protected override void OnEnable() => Match3Logic.WorkDropped += CallOff;

    protected override void OnDisable() => Match3Logic.WorkDropped -= CallOff;

    private void CallOff() => PoolManager.Recycle(this);
}
