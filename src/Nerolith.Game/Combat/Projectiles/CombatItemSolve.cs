namespace Nerolith.Match3;

/// <summary>A cleared piece on its way up its column. It hits, is blocked or passes, at most one cell a frame.</summary>
public sealed class CombatItemSolve : Component
{
    /// <summary>The height at which one that met nothing is out of sight.</summary>
    private const float Ceiling = 20;
    private const float EffectSeconds = 2;

    /// <summary>The item that fires it.</summary>
    public int id;

    /// <summary>World units a second.</summary>
    public float speed;

    public Node head = null!;

    /// <summary>The burst in which it ends when it hits.</summary>
    public Node impact = null!;

    /// <summary>Shown where it is blocked.</summary>
    public Node? vfxExplosion;

    /// <summary>Seconds for which it stays after it has stopped, so that its trail can fade.</summary>
    public float timeAlive = 2;

    private GridPosition next;
    private float timeMove;

    public bool isFinish { get; private set; }

    public void StartMove(int column)
    {
        (next, timeMove, isFinish) = (new(Match3Logic.RowsCombat - 1, column), 0, false);
        head.SetActive(true);
        impact.SetActive(false);
    }

    public void UpdateMove(float deltaTime, Curve curveSpeed)
    {
        Node.Position += Vector3.UnitY * speed * curveSpeed.Evaluate(timeMove) * deltaTime;
        timeMove += deltaTime;
        if (Match3Logic.FindCombatSlot(next) is not { } slot)
            FlyOut();
        else if (Node.Position.Y >= Match3Logic.CombatPositionOf(next).Y)
            Reach(slot);
    }

    private void FlyOut()
    {
        isFinish = Node.Position.Y > Ceiling;
        if (isFinish)
            PoolManager.Recycle(this);
    }

    private void Reach(CombatSlot slot)
    {
        if (slot.CanDealDmg)
            Hit(slot);
        else if (slot.GetState is { SingleBreakDamage: true })
            BounceOff(slot);
        else
            next += GridPosition.Up;
    }

    private void Hit(CombatSlot slot)
    {
        Stop();
        impact.SetActive(true);
        slot.ExecuteDamage(CombatDamageConfig.Projectile);
    }

    private void BounceOff(CombatSlot slot)
    {
        Stop();
        if (vfxExplosion is not null)
            PoolManager.SpawnFor(vfxExplosion, Node.Position, EffectSeconds);
        slot.BlockDamage();
    }

    private void Stop()
    {
        isFinish = true;
        head.SetActive(false);
        PoolManager.Recycle(this, timeAlive);
    }
}
