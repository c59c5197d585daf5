namespace Nerolith.Room;

/// <summary>Flies the stars of a purchase from their counter to the item, one after another.</summary>
public sealed class ArenaUnlockVisual : Component
{
    private const float EffectSeconds = 2;

    public Node starBar = null!;

    /// <summary>A star with its trail, in the world.</summary>
    public Node visualTemplate = null!;
    public Node impactTemplate = null!;
    public float durationMoveStar = 0.75f;
    public float timeDelayStar = 0.1f;
    public Curve moveParabol = Ease.InOutSine;
    public SoundClip clipStart = null!;
    public SoundClip clipEnd = null!;

    public void PlayVisual(int count, Vector3 end, Action onComplete)
    {
        var start = starBar.Position;
        for (var star = 1; star <= count; star++)
            Tween.After(star * timeDelayStar, () => Fly(start, end)).For(Room);
        Tween.After(count == 0 ? 0 : count * timeDelayStar + durationMoveStar, onComplete).For(Room);
    }

    /// <summary>The flights end with the room, which is restored from its record anyway.</summary>
    private static RoomVisual Room => RoomLogic.visual!;

    private void Fly(Vector3 start, Vector3 end)
    {
        AudioManager.PlayEffect(clipStart);
        PoolManager
            .SpawnFor(visualTemplate, start, durationMoveStar)
            .DoParabolMoveInvert(start, end, durationMoveStar)
            .Eased(moveParabol)
            .OnComplete(() =>
            {
                AudioManager.PlayEffect(clipEnd);
                PoolManager.SpawnFor(impactTemplate, end, EffectSeconds);
            });
    }
}
