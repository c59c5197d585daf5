namespace Nerolith.Engine;

/// <summary>
/// Keeps each of its layers in one state, a clip, which holds its last pose or leads to its next.
/// Deactivation forgets all states, and the next activation begins in the default one.
/// </summary>
public sealed class StateAnimator : ClipDriver
{
    public string? DefaultState { get; set; }

    public string? StateOf(int layer = 0) => LaneAt(layer).Clip?.Name;

    /// <summary>Enters a state at a share of its length, also when it is the current one.</summary>
    public void Play(string? state, int layer = 0, float progress = 0)
    {
        if (Require(state) is { } clip)
            Start(layer, new Cue(clip, clip.Loops, 0), progress * clip.Length);
    }

    public void CrossFade(string state, float seconds, int layer = 0)
    {
        if (Require(state) is { } clip)
            Start(layer, new Cue(clip, clip.Loops, seconds));
    }

    protected override void OnEnable()
    {
        if (StateOf() is null)
            Play(DefaultState);
        base.OnEnable();
    }

    protected override void OnDisable() => StopAll();
}
