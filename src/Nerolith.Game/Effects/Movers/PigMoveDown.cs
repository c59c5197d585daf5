using Nerolith.Effect;

namespace Nerolith.Match3;

/// <summary>The pooled pig that tumbles out of a safe. It stands frozen until it is told to move.</summary>
public sealed class PigMoveDown : Component
{
    public float speed;

    /// <summary>Factors of the speed, by the seconds since the start.</summary>
    public Curve curveX = Curve.Constant(0);

    /// <inheritdoc cref="curveX"/>
    public Curve curveY = Curve.Constant(-1);
    public float timeAlive;
    public string nameAnim = "";
    public ManualUpdateSkeletalAnimator updateAnimator = null!;

    private float timer;
    private bool startMove;

    public void StartMove()
    {
        SetMoving(true);
        updateAnimator.skeletalAnimator.Play(nameAnim);
    }

    protected override void OnFrame()
    {
        if (!startMove)
            return;
        Node.Position += new Vector3(curveX.Evaluate(timer), curveY.Evaluate(timer), 0) * (speed * Time.Delta);
        if ((timer += Time.Delta) > timeAlive)
            PoolManager.Recycle(this);
    }

    protected override void OnDisable() => SetMoving(false);

    private void SetMoving(bool moving)
    {
        (startMove, timer) = (moving, 0);
        updateAnimator.SetCustomUpdate(!moving);
        updateAnimator.SetCustomLateUpdate(!moving);
    }
}
