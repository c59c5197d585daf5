namespace Nerolith.Match3;

/// <summary>A pooled object that carries a special's work on over many frames, and is called off when that work ends.</summary>
public abstract class SpecialWork : Component
{
    private WorkWatch Watch => field ??= new(CallOff);

    protected override void OnEnable() => Watch.Arm();

    protected override void OnDisable() => Watch.Disarm();

    private void CallOff() => PoolManager.Recycle(this);
}
