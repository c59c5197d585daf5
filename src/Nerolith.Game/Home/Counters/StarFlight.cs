namespace Nerolith.UI;

/// <summary>How stars fly to or from their counter: one after another, each with its trail and its burst.</summary>
public sealed class StarFlight : IShared
{
    private const float EffectSeconds = 2;

    /// <summary>A star with its trail, in the world.</summary>
    public Node visualTemplate = null!;
    public Node impactTemplate = null!;
    public float durationMoveStar = 0.75f;
    public float timeDelayStar = 0.1f;
    public Curve moveParabol = Ease.InOutSine;
    public SoundClip clipStart = null!;
    public SoundClip clipEnd = null!;

    /// <summary>The flights end with the home scene, without their calls.</summary>
    public void Play(int count, Vector3 start, Vector3 end, Action? eachLanding, Action onComplete)
    {
        var home = HomeController.Current!;
        for (var star = 1; star <= count; star++)
            Tween.After(star * timeDelayStar, () => Fly(start, end, eachLanding)).For(home);
        Tween.After(count == 0 ? 0 : count * timeDelayStar + durationMoveStar, onComplete).For(home);
    }

    private void Fly(Vector3 start, Vector3 end, Action? landed)
    {
        AudioManager.PlayEffect(clipStart);
        PoolManager
            .SpawnFor(visualTemplate, start, durationMoveStar + 0.05f)
            .DoParabolMoveInvert(start, end, durationMoveStar)
            .Eased(moveParabol)
            .OnComplete(() =>
            {
                AudioManager.PlayEffect(clipEnd);
                PoolManager.SpawnFor(impactTemplate, end, EffectSeconds);
                landed?.Invoke();
            });
    }
}
