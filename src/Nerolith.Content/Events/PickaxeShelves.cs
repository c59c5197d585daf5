using Nerolith.GameEvent;
using Nerolith.UI;

namespace Nerolith.Content;

/// <summary>The shelves of the steps, one a step index and shared by every map, made from their sheet.</summary>
internal static class PickaxeShelves
{
    private const float Place = 160;

    public static PickaxeFinishCauldron[] All() => [.. PickaxeScreen.Shelves().Rows.Select(Shelf)];

    private static PickaxeFinishCauldron Shelf(PickaxeShelfConfig row)
    {
        var targets = row.Kinds.Select(Target).ToArray();
        return Kit.Row(10, targets)
            .Named($"Shelf{row.Id}")
            .At(0, 20)
            .Inactive()
            .Node.Add(new PickaxeFinishCauldron { finishTrans = targets });
    }

    /// <summary>A dark outline of the gem until one arrives, with the count still to come.</summary>
    private static PickaxeFinishTarget Target(string kind)
    {
        var picture = Art("pickaxe/" + kind);
        var fit = (Place - 20) / Math.Max(picture.Size.X, picture.Size.Y);
        var target = new PickaxeFinishTarget
        {
            view = Icon("pickaxe/" + kind).Sized(picture.Size.X * fit, picture.Size.Y * fit).Named("View"),
            textRemaining = Caption("", 44, 80).At(52, -56),
        };
        target.anim = new ClipPlayer { Clips = [Animate(target.animFinish, 0.4f).On("View").Punch(0.35f)] };
        return Box(Place, Place, target.view, target.textRemaining)
            .With(target.anim)
            .Named("slot" + kind)
            .Node.Add(target);
    }
}
