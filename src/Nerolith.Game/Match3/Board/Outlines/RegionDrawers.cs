namespace Nerolith.Match3;

/// <summary>A region drawer of which a scene has one.</summary>
public abstract class RegionDrawer<TSelf> : DrawItemMapVisualTool
    where TSelf : RegionDrawer<TSelf>
{
    public static TSelf? Current => SingletonSlot<TSelf>.Current;

    protected override void OnCreate() => SingletonSlot<TSelf>.Take((TSelf)this, outlivesScenes: false);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SingletonSlot<TSelf>.Leave((TSelf)this);
    }
}

/// <summary>Outlines glass of any strength.</summary>
public sealed class GlassConditionTools : RegionDrawer<GlassConditionTools>
{
    protected override bool Belongs(GridSlot slot) =>
        slot.lowerState is { GroupId: TileGroup.Glass, GetCurrentValue: > 0 };
}

/// <summary>Outlines the second layer of glass.</summary>
public sealed class GlassCondition2Tools : RegionDrawer<GlassCondition2Tools>
{
    protected override bool Belongs(GridSlot slot) =>
        slot.lowerState is { GroupId: TileGroup.Glass, GetCurrentValue: 2 };
}

/// <summary>Outlines honey.</summary>
public sealed class HoneyConditionTools : RegionDrawer<HoneyConditionTools>
{
    protected override bool Belongs(GridSlot slot) => slot.upperState is { GroupId: TileGroup.Honey };
}

/// <summary>Outlines the mole's earth, which has no rim along the board's top and bottom.</summary>
public sealed class GiantMoleConditionTools : RegionDrawer<GiantMoleConditionTools>
{
    protected override bool Belongs(GridSlot slot) => slot.upperState is { GroupId: TileGroup.GiantMole };

    protected override Surroundings Survey(int index)
    {
        var (open, joined) = base.Survey(index);
        foreach (var side in (ReadOnlySpan<DirectionGrid>)[DirectionGrid.Up, DirectionGrid.Down])
            if (GridIndex.Neighbour(index, side) < 0)
                open = open.Without(side);
        return new(open, joined);
    }
}
