namespace Nerolith.Match3;

/// <summary>A castle. On the top row its flagpoles are shorter, as the bar above the tallest waves would hide them.</summary>
public sealed class CastleGraphic : EnemyGraphic
{
    /// <summary>How far the poles sink into the roofs there, in units of the figure.</summary>
    public const float TopRowDrop = 0.6f;

    public Node[] flags = [];

    /// <summary>The height of the poles' feet above the figure's middle.</summary>
    public float flagHeight;

    public override void Show(int health, int cell, Vector2 footprint, CombatGroup? group = null)
    {
        base.Show(health, cell, footprint, group);
        var drop = group?.data.positions.Exists(at => at.RowIndex == 0) == true ? TopRowDrop : 0;
        foreach (var flag in flags)
            flag.LocalPosition = flag.LocalPosition with { Y = flagHeight - drop };
    }
}
