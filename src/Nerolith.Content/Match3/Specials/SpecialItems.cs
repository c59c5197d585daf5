using Nerolith.Effect;
using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>What the templates of all specials have in common.</summary>
public static class SpecialItems
{
    /// <summary>
    /// One of the five specials, on a halo of its hue. The first state is its birth. The states may move the node
    /// "look", which holds <paramref name="look"/>, and anything in it.
    /// </summary>
    public static T Basic<T>(T item, int id, int hue, SceneObject look, params Clip[] states)
        where T : BasicSpecialItem
    {
        var halo = Picture("fx/glow", 1.75f, 1.75f)
            .Named("halo")
            .Tinted(hue, 0.75f)
            .Glowing()
            .Order(-9)
            .Playing(Loop("Pulse", 1.4f).Fade(1, 0.55f, 1));
        var body = Stack("body", halo, Group("look", look)).Order(BoardOrder.Item + 2).Outside(MaskChannel.Scene);
        var burst = BirthBurst(hue);
        item.particleEffect = burst.Node.Add(new ClearParticleEffect { particles = [burst], particlesPlay = [burst] });
        item.animator = States(states).Named("visual").Holding(body, burst);
        item.animation = Clips(Pieces.ItemClips()).Named(typeof(T).Name).Holding(item.animator);
        (item.id, item.visual, item.render) = (id, item.animator.Node, body);
        return item.animation.Node.Add(item);
    }

    /// <summary>What two specials make. Its picture shows only while it waits behind others in the queue.</summary>
    public static T Combination<T>(T item, int id, string picture)
        where T : SpecialItem
    {
        item.id = id;
        return Alone(item).Holding(Picture(picture).Order(BoardOrder.Item + 2).Set(it => it.Material = Highlighted()));
    }

    /// <summary>Springs out of a white flash, and goes on to the state "Idle".</summary>
    public static ClipBuilder Birth(string name) =>
        Animate(name, 0.45f).Then("Idle").On("look").PopIn(0.4f).Whiten(1, 0.6f, 0, 0);

    public static SoundClip Sound(string name) => Resources.Require<SoundClip>($"specials/{name}");

    private static ParticleEmitter BirthBurst(int hue) =>
        ShockRing(hue, 2.4f).Holding(Fireworks.Rays(hue, 3, 0.45f).Order(BoardOrder.Item + 1), Sparkles(hue, 9));
}
