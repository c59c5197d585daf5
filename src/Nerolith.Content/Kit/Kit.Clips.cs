namespace Nerolith.Content;

// Clips and their players. Let a clip move a child of a template: the game itself moves and scales the root.
public static partial class Kit
{
    /// <summary>A clip that plays once.</summary>
    public static ClipBuilder Animate(string name, float seconds) => new(name, seconds, loops: false);

    /// <summary>A clip that repeats.</summary>
    public static ClipBuilder Loop(string name, float seconds) => new(name, seconds, loops: true);

    /// <summary>A clip of no length: a still state, or a skin.</summary>
    public static ClipBuilder Pose(string name) => new(name, 0, loops: false);

    /// <summary>A player that waits to be told which clip to play.</summary>
    public static ClipPlayer Clips(params Clip[] clips) => Alone(new ClipPlayer { Clips = clips });

    /// <summary>An animator that begins in the first of its states.</summary>
    public static StateAnimator States(params Clip[] states) =>
        Alone(new StateAnimator { Clips = states, DefaultState = states[0].Name });

    /// <summary>A skeleton that begins with the first of its clips. What it holds are its bones.</summary>
    public static Skeleton Puppet(params Clip[] clips) =>
        Alone(new Skeleton { Clips = clips, DefaultClip = clips[0].Name });

    /// <summary>A joint: a named point about which the parts that it holds turn and scale.</summary>
    public static Node Bone(string name, float x, float y, params IEnumerable<SceneObject> parts) =>
        Group(name, parts).At(x, y);

    extension<T>(T self)
        where T : SceneObject
    {
        /// <summary>Gives the node a clip player that starts the first of these clips at each activation.</summary>
        public T Playing(params Clip[] clips) => self.With(new ClipPlayer { Clips = clips, PlaysOnEnable = true });
    }

    extension<T>(T self)
        where T : ClipDriver
    {
        public T Skinned(params Clip[] skins) => self.Set(it => it.Skins = skins);
    }
}
