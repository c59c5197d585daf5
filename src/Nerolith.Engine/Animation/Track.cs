namespace Nerolith.Engine;

/// <summary>The keys of one property of one node.</summary>
public abstract class Track(string nodeName)
{
    /// <summary>The name of a node anywhere below the player, or empty for the player's own.</summary>
    public string NodeName => nodeName;

    internal abstract object Property { get; }

    internal abstract Channel? OpenChannel(Node node);

    /// <summary>Writes the value at a time. Below a mix of 1, it is blended with the pose being left.</summary>
    internal abstract void Apply(Channel channel, float time, float mix);
}

/// <summary>A track of values of one type, level before its first key and after its last.</summary>
public sealed class Track<T>(string nodeName, Animatable<T> property, IEnumerable<Keyframe<T>> keyframes)
    : Track(nodeName)
{
    private readonly Keyframe<T>[] keys = [.. keyframes.OrderBy(key => key.Time)];

    internal override object Property => property;

    internal override Channel? OpenChannel(Node node) => property.Open(node);

    internal override void Apply(Channel channel, float time, float mix) => ((Channel<T>)channel).MixIn(At(time), mix);

    private T At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;
        ref readonly var from = ref keys[next - 1];
        ref readonly var to = ref keys[next];
        return property.Blend(from.Value, to.Value, to.Ease.AtProgress((time - from.Time) / (to.Time - from.Time)));
    }
}
