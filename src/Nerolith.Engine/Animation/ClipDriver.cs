namespace Nerolith.Engine;

/// <summary>
/// What all animation players share: clips by name on numbered lanes, of which the higher wins, and skins.
/// A player costs nothing per frame while nothing plays. A clip started while inactive runs from the activation.
/// </summary>
public abstract partial class ClipDriver : Component
{
    private readonly List<Lane> lanes = [];
    private Rig? rig;
    private bool poseIsStale;

    /// <summary>Raised with the name of each signal that a playing clip passes.</summary>
    public event Action<string>? Signalled;

    public Clip[] Clips { get; set; } = [];

    /// <summary>Clips whose first pose becomes the pose at rest. All skins of a player should key the same things.</summary>
    public Clip[] Skins { get; set; } = [];

    public float Speed { get; set; } = 1;
    public bool Unscaled { get; set; }

    /// <summary>While set, time passes only through <see cref="Advance"/>.</summary>
    public bool HoldsTime { get; set; }

    /// <summary>While set, the nodes change only through <see cref="Apply"/>.</summary>
    public bool HoldsPose { get; set; }

    internal Rig Rig => rig ??= new Rig(Node, Clips.Concat(Skins));

    /// <summary>Whether what a finished clip changed stays changed when another clip, which does not key it, starts.</summary>
    internal virtual bool KeepsLastPose => false;

    public Clip? Find(string name) => Named(Clips, name);

    public void Advance(float seconds)
    {
        foreach (var lane in lanes)
            lane.Step(seconds * Speed);
        ShowPose();
        for (var i = 0; i < lanes.Count; i++)
            lanes[i].Follow();
    }

    /// <summary>Writes the current pose to the nodes.</summary>
    public void Apply()
    {
        poseIsStale = false;
        for (var i = 0; i < lanes.Count; i++)
            lanes[i].Apply();
    }

    /// <summary>Puts everything that the clips key back to rest. Clips that still play take over again.</summary>
    public void ResetPose() => rig?.Rest();

    public void SetSkin(string name)
    {
        if (Named(Skins, name) is not { } skin)
        {
            Log.Error($"\"{Node.Name}\" has no skin \"{name}\".");
            return;
        }
        foreach (var (track, channel) in Rig.Bind(skin))
        {
            track.Apply(channel, 0, 1);
            channel.RestHere();
        }
    }

    /// <summary>An empty name means "no clip"; any other must exist.</summary>
    internal Clip? Require(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        var clip = Find(name);
        if (clip is null)
            Log.Error($"\"{Node.Name}\" has no clip \"{name}\".");
        return clip;
    }

    internal void Raise(string signal) => Signalled?.Invoke(signal);

    private protected Lane LaneAt(int index)
    {
        while (lanes.Count <= index)
            lanes.Add(new Lane(this));
        return lanes[index];
    }

    /// <summary>Shows the first pose at once, so that no frame is drawn without it.</summary>
    private protected void Start(int lane, Cue cue, float time = 0)
    {
        LaneAt(lane).Start(cue, time);
        Refresh();
    }

    private protected void StopAll()
    {
        foreach (var lane in lanes)
            lane.Start(default);
        ShowPose();
    }

    private protected void Refresh()
    {
        ShowPose();
        Wake();
    }

    private void ShowPose()
    {
        poseIsStale = true;
        if (!HoldsPose)
            Apply();
    }

    private static Clip? Named(Clip[] clips, string name)
    {
        foreach (var clip in clips)
            if (clip.Name == name)
                return clip;
        return null;
    }
}
