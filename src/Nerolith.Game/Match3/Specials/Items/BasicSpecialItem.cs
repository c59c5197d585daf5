using Nerolith.Effect;

namespace Nerolith.Match3;

/// <summary>A special that a match leaves behind. It stands on the board until it is tapped, swapped or hit.</summary>
public abstract class BasicSpecialItem : SpecialItem
{
    private const float SelectedHighlight = 0.35f;

    /// <summary>All that the player sees of it.</summary>
    public Node visual = null!;
    public Renderer render = null!;

    /// <summary>Its default state is the birth. It lies on the visual, so a late reveal starts the birth afresh.</summary>
    public StateAnimator animator = null!;

    /// <summary>Landings and refused drags.</summary>
    public ClipPlayer animation = null!;
    public ClearParticleEffect particleEffect = null!;

    private float timerCreating;

    /// <summary>It has only just appeared, and hits on it are forgotten: else its own match would set it off.</summary>
    public bool isCreating { get; private set; }

    public override void Show()
    {
        base.Show();
        particleEffect.PlayEffect();
        animator.Play(animator.DefaultState);
        (isCreating, timerCreating) = (true, 0);
        Selected(false);
    }

    public override void EnableVisual() => visual.SetActive(true);

    public override void DisableVisual() => visual.SetActive(false);

    public override void Selected(bool isSelect) => render.Material.Highlight = isSelect ? SelectedHighlight : 0;

    public override void MoveFinish()
    {
        base.MoveFinish();
        animation.Play("MoveFinish");
    }

    public override void MoveFail(GridPosition direction) => animation.Play(RefusalClip(direction));

    public override bool CanExecute() => !isCreating && base.CanExecute();

    public override void NextStateFrom(GridSlot thisSlot, GridSlot fromSlot) => ForceClear();

    public override void ForceNextState(GridSlot slot) => ForceClear();

    public override void ForceClear() => ManagerSolveSpecial.instance.AddExecute(this);

    protected override void OnFrame()
    {
        if (isCreating && (timerCreating += Time.Delta) > ConfigAssetData.Match3TimerConfig.timeCreateSpecial)
            isCreating = false;
    }
}
