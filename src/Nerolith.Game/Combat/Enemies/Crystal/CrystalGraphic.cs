namespace Nerolith.Match3;

/// <summary>A crystal, and a beam from it to each enemy that it shields, for as many as it has beams.</summary>
public sealed class CrystalGraphic : EnemyGraphic
{
    public Line[] lineRenderer = [];

    private IReadOnlyList<CombatGroup> targets = [];

    public void Link(IReadOnlyList<CombatGroup> shielded)
    {
        targets = shielded;
        DrawLinks();
    }

    public override void Break()
    {
        base.Break();
        Link([]);
    }

    protected override void OnLateFrame() => DrawLinks();

    private void DrawLinks()
    {
        for (var i = 0; i < lineRenderer.Length; i++)
        {
            var (line, target) = (lineRenderer[i], i < targets.Count ? targets[i].transform : null);
            line.SetActive(target is not null);
            if (target is not null)
                line.SetPoints(Vector3.Zero, target.Position - line.Node.Position);
        }
    }
}
