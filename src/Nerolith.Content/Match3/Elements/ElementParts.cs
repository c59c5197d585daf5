using Nerolith.Effect;
using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>The pictures, clips and effects that elements are put together from.</summary>
public static class ElementParts
{
    /// <summary>Elements are drawn as large as the pieces, a little over a tile.</summary>
    public const float Scale = 0.92f;

    public static SoundClip Sound(string path) => Resources.Require<SoundClip>(path);

    /// <summary>A picture from the elements' folder, at playing size.</summary>
    public static SpriteRenderer Figure(string name) => Picture($"elements/{name}").Scaled(Scale);

    /// <summary>The pictures "name-1" and up, by the layers left.</summary>
    public static SpriteRenderer[] Figures(string name, int layers) =>
        [.. Enumerable.Range(1, layers).Select(layer => Figure($"{name}-{layer}"))];

    /// <summary>An effect with these stages: the break first, then the hits by the layers that they leave.</summary>
    public static EffectExecuteByCount Staged(params SceneObject[] stages) =>
        Alone(new EffectExecuteByCount { vfx = Nodes(stages) }).Holding(stages.Select(stage => stage.Inactive()));

    public static Node Wood(bool big) => Substance.Wood.Burst(big);

    public static Node Stone(bool big) => Substance.Stone.Burst(big);

    public static Node Glass(bool big) => Substance.Glass.Burst(big);

    public static Node China(bool big) => Substance.China.Burst(big);

    /// <summary>A look with a stage for each layer, the last layer's first.</summary>
    /// <param name="order">The <see cref="BoardOrder"/> of its layer.</param>
    public static ElementLook Look(int order, Substance stuff, params SceneObject[] stages)
    {
        var body = Stack("body", Group("figure", stages)).Order(order);
        if (order == BoardOrder.Item)
            body.Outside(MaskChannel.Scene);
        var visual = Group("visual", body);
        var animation = Clips([.. Pieces.ItemClips(), Flinch(ElementLook.HitClip), Fall()]).Holding(visual);
        var look = animation.Node.Add(
            new ElementLook
            {
                visual = visual,
                render = body,
                animation = animation,
                visualByCount = Nodes(stages),
                effect = Staged([.. stages.Select((_, left) => stuff.Burst(big: left == 0))]),
                clipHit = stages.Length > 1 ? Sound($"elements/{stuff.Sound}-hit") : null,
                clipBreak = Sound($"elements/{stuff.Sound}-break"),
            }
        );
        look.ShowLayers(stages.Length);
        return look;
    }

    /// <summary>How the node "body" takes a hit.</summary>
    public static ClipBuilder Flinch(string name) =>
        Animate(name, 0.38f).On("body").Squash(0.16f).Wobble(7).Flash(0.6f);

    /// <summary>A picture that swells, rises and fades: something has been collected on the spot.</summary>
    public static Node Farewell(string name) =>
        Group("Farewell", Figure(name).Named("ghost").Order(BoardOrder.Effect + 3))
            .Playing(
                Animate("Rise", 0.7f)
                    .On("ghost")
                    .Eased(Ease.OutCubic)
                    .MoveY(0, 1.1f)
                    .Scale(1, 1.35f)
                    .Turn(0, -10)
                    .During(0.4f, 0.7f)
                    .FadeOut()
            );

    /// <summary>A picture in flight, with a glittering trail.</summary>
    public static Node Flyer(string name) =>
        Group("Flyer", Figure(name).Order(BoardOrder.Effect + 5), Sparkles().Trailing(3).Flying(0.5f));

    public static Node Glint(int color = 0xFFF1B8) =>
        Group("Glint", Flash(color, 1.6f), ShockRing(color, 1.4f), Sparkles(color, 5));

    public static Node[] Nodes(params SceneObject[] parts) => Array.ConvertAll(parts, part => part.Node);

    private static Clip Fall() =>
        Animate(ElementLook.FallClip, 0.4f).On("body").Stretch((1, 1), (0.92f, 1.08f), (1, 1));

    extension(ElementLook look)
    {
        public T Of<T>(T state, int id, int goal = GoalId.None)
            where T : LayeredState
        {
            (state.idState, state.IdCondition, state.look) = (id, goal, look);
            state.count = state.maxCount = look.visualByCount.Length;
            return look.Node.Add(state).Named(typeof(T).Name);
        }

        /// <summary>An item counts towards the goal of its own number.</summary>
        public T OfItem<T>(T item, int id)
            where T : ElementItem
        {
            (item.id, item.IdCondition, item.look, item.highLightMaterial) = (id, id, look, Highlighted());
            if (item is LayeredItem layered)
                layered.count = layered.maxCount = look.visualByCount.Length;
            return look.Node.Add(item).Named(typeof(T).Name);
        }

        /// <summary>Adds to the effect of its break.</summary>
        public ElementLook BreakingWith(params SceneObject[] more) => look.Set(it => it.effect.vfx[0].Holding(more));

        /// <summary>Plays a move of the node "figure" now and then while it rests.</summary>
        public ElementLook Fidgeting(ClipBuilder fidget, float everySeconds)
        {
            Clip clip = fidget;
            var animator = look.render.Node.Add(
                new StateAnimator { Clips = [Pose("Still"), clip], DefaultState = "Still" }
            );
            look.idle = look.render.Node.Add(
                new SkeletalAnimator_Idle
                {
                    animator = animator,
                    stopAnimData = new() { animName = "Still" },
                    animData =
                    [
                        new() { animName = clip.Name, timeConfig = everySeconds },
                        new() { animName = "Still", timeConfig = everySeconds * 0.37f },
                    ],
                }
            );
            return look;
        }
    }
}
