/*
 * Takes the popup lock in Begin and flies the ticket to its target, where Arrive posts the reload
 * event and gives the lock back. The end of the picture is timed apart from the flight: OnUpdate
 * sets the finish flag, and OnExit recycles the node.
 */
using Nerolith.UISystem;

namespace Nerolith;

/// <summary>The free-spin ticket, which flies to the spin button; the screen takes no input meanwhile.</summary>
public sealed class CollectFreeSpin : SlotMachineRewardVisual
{
    public Node moveTrans = null!;
    public float timeAlive = 2;
    public Node targetMove = null!;
    public Curve curveMove = Ease.InOutSine;
    public float durationMove = 0.5f;
    public Curve curveScale = Curve.Of(1, 1.4f, 0.8f);
    public Node impact = null!;
    public SoundClip? clip;

    private bool finish;
    private bool blocking;
    private float timer;

    public override bool IsFinish() => finish;

    public override void Begin()
    {
        (timer, finish, blocking) = (0, false, true);
        PopupManager.Lock(true);
        moveTrans.LocalPosition = Vector3.Zero;
        moveTrans.SetActive(true);
        AudioManager.PlayEffect(clip);
        moveTrans.TweenPosition(targetMove.Position, durationMove).Eased(curveMove).OnComplete(Arrive);
        moveTrans.DoScale(curveScale, durationMove);
    }

    /// <summary>
    /// With the defaults the flight takes 0.5 s and the picture ends just past 2 s.
    /// </summary>
    public override void OnUpdate(float deltaTime) => finish = (timer += deltaTime) > timeAlive;

    public override void OnExit()
    {
        // Covers an exit before the ticket lands; after a landing it changes nothing.
        Release();
        PoolManager.Recycle(Node);
    }

    private void Arrive()
    {
        this.PostEvent(EventID.RELOAD_FREE_SPIN);
        PoolManager.SpawnFor(impact, targetMove.Position, 3);
        moveTrans.SetActive(false);
        Release();
    }

    private void Release()
    {
        // Arrive and OnExit both come here, so the flag lets only the first undo Begin's lock.
        if (blocking)
            PopupManager.Lock(false);
        blocking = false;
    }
}
