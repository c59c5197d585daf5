namespace Nerolith.Engine;

/// <summary>
/// Plays one clip at a time. A clip that ends leaves its last pose; one that is cut short, also by deactivation,
/// puts back what it moved.
/// </summary>
public sealed class ClipPlayer : ClipDriver
{
    /// <summary>The name of the clip that <see cref="Play()"/> starts; the first clip when unset.</summary>
    public string? DefaultClip { get; set; }

    /// <summary>Whether each activation starts the default clip, unless another is already waiting for it.</summary>
    public bool PlaysOnEnable { get; set; }

    public bool IsPlaying => LaneAt(0).IsPlaying;

    /// <summary>The clip that plays or has just ended.</summary>
    public Clip? Current => LaneAt(0).Clip;

    public Clip? Default => DefaultClip is null ? Clips.FirstOrDefault() : Require(DefaultClip);

    internal override bool KeepsLastPose => true;

    public void Play() => Play(Default?.Name);

    /// <summary>Plays a clip from a time in seconds, in place of whatever plays.</summary>
    public void Play(string? name, float from = 0)
    {
        if (Require(name) is { } clip)
            Start(0, new Cue(clip, clip.Loops, 0), from);
    }

    public void CrossFade(string name, float seconds)
    {
        if (Require(name) is { } clip)
            Start(0, new Cue(clip, clip.Loops, seconds));
    }

    public void Stop() => StopAll();

    /// <summary>Stops, and shows a clip's pose at a time in seconds without firing its events.</summary>
    public void Sample(string name, float time)
    {
        Stop();
        if (Require(name) is { } clip)
            foreach (var (track, channel) in Rig.Bind(clip))
                track.Apply(channel, time, 1);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable && !IsPlaying)
            Play();
        base.OnEnable();
    }

    protected override void OnDisable() => Stop();
}
