/*
 * Flies a picture to the board, by Init, Show and then Play. Init already plants the hidden
 * special on its cell; the landing reveals it and then calls back.
 */
namespace Nerolith.Match3;

/// <summary>A special of the winning streak, which flies in an arc onto its cell.</summary>
public sealed class BonusBoosterItem : Component
{
    /// <summary>It becomes one of these.</summary>
    public ItemSpecialType[] kinds = [];

    /// <summary>The flying picture.</summary>
    public Node item = null!;
    public ClipPlayer animation = null!;
    public float timeDelay;
    public float duration = 0.6f;

    /// <summary>The world height of the arc's control point.</summary>
    public float height = 4;
    public Curve moveCurve = Ease.InOutSine;

    private PlantedBonus bonus = null!;

    /// <summary>
    /// The chosen cell leaves the caller's list, so items that share the list get different cells;
    /// it must not be empty.
    /// </summary>
    public void Init(List<GridSlot> cells)
    {
        var kind = kinds[Rng.Level.Range(0, 1000) % kinds.Length];
        bonus = new(
            PoolManager.SpawnItem<GridItem>(ConfigAssetData.Match3ItemSpecialConfig.GetTemplateType(kind)!),
            cells
        );
    }

    public void Show(Node start)
    {
        (item.Position, item.Rotation) = (start.Position, start.Rotation);
        item.SetActive(true);
    }

    public void Play(Action onLanded)
    {
        var (from, to) = (item.Position, bonus.Position);
        // Only the control point is at this height: from y -4 to y 0 with height 4, the curve's
        // middle is at y 1.
        var control = new Vector3((from.X + to.X) / 2, height, 0);
        Tween
            .Value(0, 1, duration, along => item.Position = Bezier.Quadratic(from, control, to, along))
            .Eased(moveCurve)
            .Delayed(timeDelay)
            .For(this)
            .OnStart(() => animation.Play())
            .OnComplete(() =>
            {
                item.SetActive(false);
                bonus.Reveal();
                onLanded();
            });
    }

    protected override void OnDisable()
    {
        // The flight is bound to this component, so disabling it midway ends the flight.
        Tween.KillAllOf(this);
        item.SetActive(false);
    }
}
