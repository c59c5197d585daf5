namespace Nerolith.Match3;

/// <summary>The pause in which a big combination gathers itself. The board is held, and a reset calls it all off.</summary>
internal sealed class BuildUp
{
    private readonly Node visual;
    private readonly SoundSource? sound;
    private readonly WorkWatch watch;

    private BuildUp(Node visual, SoundSource? sound) => (this.visual, this.sound, watch) = (visual, sound, new(End));

    /// <summary>Shows an effect on a cell for a while. The sound, if any, is cut at the end.</summary>
    public static void Start(Node effect, GridSlot cell, float seconds, Action then, SoundSource? sound = null)
    {
        var buildUp = new BuildUp(PoolManager.SpawnAt(effect, cell.Node.Position), sound);
        Match3Logic.HoldBoard();
        buildUp.watch.Arm();
        SequenseActionManager.After(seconds, buildUp.End + then);
    }

    private void End()
    {
        watch.Disarm();
        AudioManager.StopSound(sound);
        PoolManager.Recycle(visual);
    }
}
