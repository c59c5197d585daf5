/*
 * Builds the ice group for four directions from one method, which receives the state id named in
 * its attribute. The id selects a direction, a turn and a mirror; the picture is always laid out
 * pointing right and then turned as a whole. The finished graphic is passed on to the element,
 * which carries the same direction.
 */
using Nerolith.Match3;
using static Nerolith.Content.GroupParts;

namespace Nerolith.Content;

/// <summary>The ice machine and its bar, in each direction.</summary>
internal static class IceRuns
{
    private const int Frost = 0xCFF4FF;

    /// <summary>
    /// Each direction has two paths, a group name and a palette number, and both must carry the
    /// same id. An id without its own arm in the switch is built as an upward run.
    /// </summary>
    [Template("Groups/IceLeftToRight", StateId.IceLeftToRight)]
    [Template("Groups/IceRightToLeft", StateId.IceRightToLeft)]
    [Template("Groups/IceTopToDown", StateId.IceTopToDown)]
    [Template("Groups/IceDownToTop", StateId.IceDownToTop)]
    [Template(EditorPalette.IceRun + "11", StateId.IceLeftToRight)]
    [Template(EditorPalette.IceRun + "21", StateId.IceRightToLeft)]
    [Template(EditorPalette.IceRun + "22", StateId.IceTopToDown)]
    [Template(EditorPalette.IceRun + "23", StateId.IceDownToTop)]
    private static ElementIce Ice(int id)
    {
        // The mirrored bars keep their lit side up or to the left.
        var (direction, degrees, mirror) = id switch
        {
            StateId.IceLeftToRight => (DirectionGrid.Right, 0, 1),
            StateId.IceRightToLeft => (DirectionGrid.Left, 180, -1),
            StateId.IceTopToDown => (DirectionGrid.Down, -90, -1),
            _ => (DirectionGrid.Up, 90, 1),
        };
        // The half-tile shift is along the bar's own axis, before the group turns. At 180 degrees
        // it therefore points left, and the mirror, which flips only y, leaves it alone.
        var bar = Part("ice-bar").Tiled().At(Tile.Size / 2, 0);
        var head = Group("head", Part("ice-head", order: 1).At(-0.04f, 0));
        // The machine stays outside the turned group, so it is upright in every direction.
        var machine = Part("ice-machine", order: 2).Scaled(0.98f);
        return new IceGraphic
        {
            render = bar,
            head = head,
            breakSound = Sound("ice-break"),
        }
            .Showing(
                [Group("run", bar, head).Turned(degrees).Scaled(1, mirror), machine],
                Animate(GroupGraphic.HitClip, 0.4f).On("ice-machine").Squash(0.14f).Wobble(6).On("body").Flash(0.5f)
            )
            .Bursting(
                Group("Break", Substance.Glass.Burst(big: true).Scaled(1.3f), Debris(0x4A72D8), ShockRing(Frost, 2.6f)),
                Group("Melt", Substance.Glass.Burst(big: true), Sparkles(Frost))
            )
            .For(new ElementIce { direction = direction }, id, GoalId.Ice);
    }
}
