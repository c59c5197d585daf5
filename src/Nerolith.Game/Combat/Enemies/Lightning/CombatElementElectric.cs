namespace Nerolith.Match3;

/// <summary>An electric charge, which goes to a lightning tower when it is destroyed.</summary>
public sealed class CombatElementElectric : SingleEnemy
{
    protected override void Break()
    {
        GroupLightningTower.ChargeNext(Node.Position);
        base.Break();
    }
}
