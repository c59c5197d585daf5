using Nerolith.Effect;
using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>The pictures, clips and effects that multi-cell elements are put together from.</summary>
internal static class GroupParts
{
    /// <summary>Makes a picture of 128 units exactly one cell.</summary>
    private const float TileScale = Tile.Size / 1.28f;

    /// <summary>The colours that potions, sticks, bulbs and curtains come in.</summary>
    public static int[] FourColours => [ItemId.Red, ItemId.Blue, ItemId.Green, ItemId.Yellow];

    public static string PathOf(string name) => $"elements/groups/{name}";

    public static string PathOf(string name, int colour) => PathOf($"{name}-{ItemId.ColourName(colour)}");

    public static SoundClip Sound(string name) => ElementParts.Sound($"groups/{name}");

    /// <summary>A picture at playing size: 128 units to a cell.</summary>
    public static SpriteRenderer Part(string name, int order = 0) =>
        Picture(PathOf(name)).Scaled(TileScale).Order(order);

    /// <summary>The same in a colour, on a node of the plain name.</summary>
    public static SpriteRenderer Coloured(string name, int colour, int order = 0) =>
        Part($"{name}-{ItemId.ColourName(colour)}", order).Named(name);

    /// <summary>A picture that the game stretches between its borders.</summary>
    public static SpriteRenderer Frame(string name, int order) =>
        Part(name, order).Set(it => it.Mode = SpriteMode.Sliced);

    /// <summary>A colour's piece, which tells the colour by its shape too.</summary>
    public static SpriteRenderer Emblem(int colour, float scale, int order) =>
        Pieces.Body(colour, order).Named("emblem").Scaled(scale);

    /// <summary>A hit on something heavy.</summary>
    public static ClipBuilder Jolt() =>
        Animate(GroupGraphic.HitClip, 0.4f).On("body").Squash(0.07f).Wobble(3).Flash(0.45f);

    /// <summary>A burst of one material, as wide as a block.</summary>
    public static Node Wreck(Substance stuff, params SceneObject[] more) =>
        Group(
                "Wreck",
                stuff.Burst(big: true).Scaled(1.7f).At(0, 0.2f),
                stuff.Burst(big: true).Scaled(1.2f).At(0, -0.4f)
            )
            .Holding(ShockRing(stuff.Dust, 3.6f))
            .Holding(more);

    /// <summary>What a hit knocks off a block.</summary>
    public static Node Chips(Substance stuff) => stuff.Burst(big: false).Scaled(1.6f);

    /// <summary>Glass bursting, in each of the four colours.</summary>
    public static EffectExecuteById Splashes(Func<int, SceneObject> burst)
    {
        var looks = Array.ConvertAll(
            FourColours,
            colour => new EffectExecuteById.EffectByIdSingle(
                colour,
                Group(
                        "Splash",
                        Substance.Glass.Burst(big: false),
                        Flash(Pieces.HueOf(colour), 2),
                        burst(Pieces.HueOf(colour))
                    )
                    .Inactive()
            )
        );
        return Alone(new EffectExecuteById { datas = looks }).Holding(looks.Select(look => look.vfx));
    }

    extension<T>(T graphic)
        where T : GroupGraphic
    {
        /// <summary>Gives a graphic its node, and its parts under the node "body".</summary>
        public T Showing(IEnumerable<SceneObject> parts, params Clip[] clips)
        {
            graphic.animation = Clips(clips is [] ? [Jolt()] : clips)
                .Named(typeof(T).Name)
                .Holding(Stack("body", parts).Order(BoardOrder.Centre + 5));
            return graphic.animation.Node.Add(graphic);
        }

        public T Bursting(SceneObject broken, SceneObject hit) =>
            graphic.Set(it => it.effect = ElementParts.Staged(broken, hit));

        /// <summary>The template of the cells that this graphic shows.</summary>
        public TCell For<TCell>(TCell cell, int id, int goal = GoalId.None)
            where TCell : GroupCell
        {
            (cell.idState, cell.IdCondition, cell.templateVisual) = (id, goal, graphic);
            return Alone(cell);
        }
    }
}
