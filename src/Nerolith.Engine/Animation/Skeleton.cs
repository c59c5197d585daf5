namespace Nerolith.Engine;

/// <summary>Animates a tree of sprites or images on numbered tracks, each with a queue. Deactivation only pauses it.</summary>
public sealed class Skeleton : ClipDriver
{
    /// <summary>The clip that track 0 plays at each activation, unless it has something else to show.</summary>
    public string? DefaultClip { get; set; }

    /// <summary>Seconds over which a clip fades in over the one that it replaces.</summary>
    public float Fade { get; set; } = 0.1f;

    public string? ClipOn(int track) => LaneAt(track).Clip?.Name;

    /// <summary>Replaces a track's clip and queue, starting at a share of the clip's length.</summary>
    public void Set(int track, string? name, bool loop, float progress = 0)
    {
        if (Require(name) is { } clip)
            Start(track, new Cue(clip, loop, ClipOn(track) is null ? 0 : Fade), progress * clip.Length);
    }

    /// <summary>Plays a clip after those that a track already has.</summary>
    /// <param name="delay">
    /// Seconds after the start of the clip before, or from now on an empty track. With none, the fade ends just as
    /// the clip before does.
    /// </param>
    public void Queue(int track, string? name, bool loop, float delay = 0, float? fade = null)
    {
        if (Require(name) is not { } clip)
            return;
        LaneAt(track).Enqueue(new Cue(clip, loop, fade ?? (ClipOn(track) is null ? 0 : Fade)), delay);
        Refresh();
    }

    /// <summary>Empties a track, and puts back what its clip moved.</summary>
    public void ClearTrack(int track) => Start(track, default);

    public void ClearTracks() => StopAll();

    protected override void OnEnable()
    {
        var isFree = !LaneAt(0).IsBusy && (ClipOn(0) is null || ClipOn(0) == DefaultClip);
        if (isFree && Require(DefaultClip) is { } clip)
            Start(0, new Cue(clip, clip.Loops, 0));
        base.OnEnable();
    }
}
