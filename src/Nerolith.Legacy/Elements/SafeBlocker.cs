namespace Nerolith.Legacy;

/// <summary>
/// A safe over a group of cells that only specials open: each special's hit takes a layer off, the pig shows when the
/// last layer is gone, and one more special's hit breaks the safe and lets the pig fall away.
/// </summary>
public sealed class SafeBlocker : GroupBlocker
{
    private const float PigSeconds = 1.2f;

    /// <summary>One picture per count.</summary>
    public Node[] visuals = [];

    /// <summary>Carries the stages of the safe's hits.</summary>
    public Node? effect;

    /// <summary>The pig that falls away when the safe breaks.</summary>
    public Node? pigExplosion;

    public Node? pig;
    public Node? pigPosition;

    private bool isPig;

    public SafeBlocker() => (maxStack, currentStack) = (4, 4);

    public override int GetData => currentStack;

    public override void SetData(int value)
    {
        pig?.SetActive(true);
        pig?.Position = new Vector3(-1000, 0, 0);
        currentStack = Clamp(value);
        InitVisual();
        isPig = true;
    }

    private void InitVisual()
    {
        Cells.ShowCount(visuals, currentStack);
        if (currentStack == 0 && pig is not null)
            pig.LocalPosition = pigPosition?.LocalPosition ?? Vector3.Zero;
    }

    public override void OnHit(int positionHit, HitType hitType, Element? sourceElement)
    {
        if (hitType != HitType.PowerUp)
            return;
        if (currentStack > 0)
        {
            Cells.Stage(effect, currentStack, Node.Position, 2, 3);
            currentStack--;
            InitVisual();
        }
        else if (isPig)
        {
            isPig = false;
            Cells.Stage(effect, 0, Node.Position, 2, 3);
            BreakSafe();
        }
    }

    private void BreakSafe()
    {
        ReleaseCells();
        Cells.GoalUnit(conditionId);
        if (pigExplosion is null)
            return;
        var falling = PoolManager.SpawnData(pigExplosion);
        var from = Node.Position;
        falling.sceneObject.Position = from;
        falling.sceneObject.SetActive(true);
        falling.sceneObject.TweenPosition(from - new Vector3(0, 4, 0), PigSeconds).Eased(Ease.InBack);
        PoolManager.Recycle(falling, PigSeconds);
    }

    public override void InitPool()
    {
        if (pigExplosion is not null)
            PoolManager.CreatePool(pigExplosion, 8);
        if (effect is not null)
            PoolManager.CreatePool(effect, 16);
    }
}
