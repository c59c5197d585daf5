namespace Nerolith;

/// <summary>Sound sources of one mixer group, used in turn. It grows rather than cut a sound short.</summary>
internal sealed class SourcePool
{
    private readonly List<SoundSource> sources = [];
    private readonly Node node;
    private readonly MixerGroup group;
    private int next;

    public SourcePool(Node node, MixerGroup group, int size)
    {
        (this.node, this.group) = (node, group);
        while (sources.Count < size)
            Grow();
    }

    public SoundSource Play(SoundClip? clip, bool loop, float volume, float pitch)
    {
        var source = NextFree() ?? Grow();
        (source.Clip, source.Loop, source.Volume, source.Pitch) = (clip, loop, volume, pitch);
        source.Play();
        return source;
    }

    // Going round keeps a source idle for as long as possible, so a late stop by its last user hits nothing.
    private SoundSource? NextFree()
    {
        for (var tried = 0; tried < sources.Count; tried++)
        {
            var source = sources[next];
            next = (next + 1) % sources.Count;
            if (!source.IsPlaying)
                return source;
        }
        return null;
    }

    private SoundSource Grow()
    {
        sources.Add(node.Add(new SoundSource { Group = group }));
        return sources[^1];
    }
}
