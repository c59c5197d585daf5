namespace Nerolith;

/// <summary>Spaces out the arrival effects of pieces that land close together.</summary>
public sealed class ConditionSpawnVfx : Component
{
    public float timeConfig = 0.2f;

    private float timer = float.MaxValue;

    public bool CanSpawn => timer >= timeConfig;

    public void SpawnImpact() => timer = 0;

    protected override void OnFixedStep() => timer += Time.FixedStep;
}
