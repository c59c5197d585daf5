/*
 * Resolves the tracks of clips to channels on a root node and those below it, and keeps the result
 * per clip. Clips that key the same property of the same node get the same channel, so they share
 * its rest value and the start of a cross-fade. Lanes call Bind whenever a clip begins, but only
 * the first call for a clip searches the tree.
 */
namespace Nerolith.Engine;

/// <summary>Ties the tracks of a player's clips to its own nodes, once.</summary>
internal sealed class Rig
{
    private readonly Node root;
    private readonly Dictionary<(Node, object), Channel?> channels = [];
    private readonly Dictionary<Clip, Binding[]> bindings = [];

    /// <summary>Binds all clips before any has moved a node, so that they agree on the pose at rest.</summary>
    public Rig(Node root, IEnumerable<Clip> clips)
    {
        this.root = root;
        foreach (var clip in clips)
            Bind(clip);
    }

    public Binding[] Bind(Clip clip)
    {
        if (bindings.TryGetValue(clip, out var known))
            return known;
        List<Binding> bound = [];
        foreach (var track in clip.Tracks)
            if (ChannelFor(track) is { } channel)
                bound.Add(new Binding(track, channel));
            else
                Log.Error(
                    $"Clip \"{clip.Name}\" of \"{root.Name}\" finds no {track.Property} on \"{track.NodeName}\"."
                );
        return bindings[clip] = [.. bound];
    }

    public void Rest()
    {
        foreach (var channel in channels.Values)
            channel?.MixToRest(1);
    }

    private Channel? ChannelFor(Track track)
    {
        if ((track.NodeName == "" ? root : Named(root, track.NodeName)) is not { } node)
            return null;
        // Properties compare by reference, so two Animatable objects for one field would get
        // separate channels. A null channel is stored too, which spares a second attempt to open
        // it.
        var key = (node, track.Property);
        return channels.TryGetValue(key, out var channel) ? channel : channels[key] = track.OpenChannel(node);
    }

    /// <summary>
    /// Direct children are tried before anything deeper, then each child's subtree in order, so the
    /// first match wins when names repeat.
    /// </summary>
    private static Node? Named(Node parent, string name) =>
        parent.Children.FirstOrDefault(child => child.Name == name)
        ?? parent.Children.Select(child => Named(child, name)).FirstOrDefault(found => found is not null);

    public readonly record struct Binding(Track Track, Channel Channel);
}
