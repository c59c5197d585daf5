using Nerolith.UISystem;

namespace Nerolith;

/// <summary>
/// A jackpot: a burst of light, the sum of the three reels, and a wider spray of pieces. The screen takes no input
/// until <see cref="timeUnlock"/>, or until the picture ends if that comes first.
/// </summary>
public sealed class CollectSmallFishAll : CollectSmallFish
{
    private const float JackpotLightSeconds = 5;

    public float timeAlive = 2;

    /// <summary>Seconds before the first piece, while the light bursts.</summary>
    public float timeDelay = 0.3f;
    public float timeUnlock = 1;
    public Node vfxJackPot = null!;

    /// <summary>The sum, shown once the light has burst.</summary>
    public Node rewardValue = null!;
    public SoundClip? clip;

    private float timer;
    private bool setUnlock;

    protected override Vector2 Spread => new(1, 1);

    protected override float SpreadDown => 1;

    protected override float Lead => timeDelay;

    public override void Begin()
    {
        AudioManager.PlayEffect(clip);
        rewardValue.SetActive(false);
        PoolManager.SpawnFor(vfxJackPot, Node.Position, JackpotLightSeconds);
        PopupManager.Lock(true);
        (timer, setUnlock) = (0, false);
        Tween.After(timeDelay, () => rewardValue.SetActive(true)).For(this);
        base.Begin();
    }

    public override void OnUpdate(float deltaTime)
    {
        timer += deltaTime;
        if (timer > timeUnlock)
            Unlock();
        if (timer > timeAlive)
            finish = true;
    }

    public override void OnExit()
    {
        Unlock();
        base.OnExit();
    }

    private void Unlock()
    {
        if (setUnlock)
            return;
        setUnlock = true;
        PopupManager.Lock(false);
    }
}
