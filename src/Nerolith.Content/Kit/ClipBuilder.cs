namespace Nerolith.Content;

/// <summary>
/// Writes a clip, node by node. The values of a call are spread evenly over the current stretch of time, which is
/// the whole clip unless <see cref="During"/> narrows it. Moves, turns, scales and fades are relative to the template.
/// </summary>
public sealed partial class ClipBuilder(string name, float length, bool loops)
{
    private readonly Dictionary<(string Node, object Property), IDraft> drafts = [];
    private readonly List<ClipEvent> events = [];
    private (float From, float To) stretch = (0, length);
    private Curve ease = Ease.InOutSine;
    private string node = "";
    private string? next;

    public static implicit operator Clip(ClipBuilder builder) => builder.Build();

    /// <summary>Turns to a node anywhere below the player ("" is its own), with the whole clip and the default ease.</summary>
    public ClipBuilder On(string nodeName)
    {
        (node, stretch, ease) = (nodeName, (0, length), Ease.InOutSine);
        return this;
    }

    /// <summary>Sets the stretch of time, in seconds, for the calls that follow.</summary>
    public ClipBuilder During(float from, float to)
    {
        stretch = (from, to);
        return this;
    }

    /// <summary>Sets the ease between neighbouring values for the calls that follow; the default is in-out-sine.</summary>
    public ClipBuilder Eased(Curve curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Names the clip that takes over at the end.</summary>
    public ClipBuilder Then(string clip)
    {
        next = clip;
        return this;
    }

    /// <inheritdoc cref="ClipEvent.Call"/>
    public ClipBuilder Call<T>(float time, Action<T> call)
        where T : class => Add(ClipEvent.Call(Within(time), call));

    /// <inheritdoc cref="ClipEvent.Signal"/>
    public ClipBuilder Signal(float time, string signal) => Add(ClipEvent.Signal(Within(time), signal));

    /// <summary>Keys any property. A single value holds.</summary>
    public ClipBuilder Key<T>(Animatable<T> property, params T[] values) =>
        Keys(property, values.Select((value, i) => (i / MathF.Max(1, values.Length - 1), value, ease)));

    /// <summary>Keys at shares of the current stretch, each with the ease that leads to it.</summary>
    private ClipBuilder Keys<T>(Animatable<T> property, params IEnumerable<(float At, T Value, Curve Ease)> keys)
    {
        drafts.TryAdd((node, property), new Draft<T>(node, property, []));
        var known = ((Draft<T>)drafts[(node, property)]).Keys;
        if (known.Count > 0 && known[^1].Time > stretch.From + 1e-4f)
            throw new InvalidOperationException(
                $"Clip \"{name}\" keys the {property} of \"{node}\" twice at {stretch.From} s. Put the calls in order of time, or one on a parent."
            );
        var earliest = known.Count > 0 ? known[^1].Time : 0;
        known.AddRange(
            keys.Select(key => new Keyframe<T>(
                MathF.Max(earliest, Within(float.Lerp(stretch.From, stretch.To, key.At))),
                key.Value,
                key.Ease
            ))
        );
        return this;
    }

    private float Within(float time) => MathF.Min(time, length);

    private ClipBuilder Add(ClipEvent moment)
    {
        events.Add(moment);
        return this;
    }

    private Clip Build() =>
        new(name, length, drafts.Values.Select(draft => draft.ToTrack()), events) { Loops = loops, Next = next };

    private interface IDraft
    {
        Track ToTrack();
    }

    private sealed record Draft<T>(string Node, Animatable<T> Property, List<Keyframe<T>> Keys) : IDraft
    {
        public Track ToTrack() => new Track<T>(Node, Property, Keys);
    }
}
