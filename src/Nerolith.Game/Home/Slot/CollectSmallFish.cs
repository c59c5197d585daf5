namespace Nerolith;

/// <summary>Fish for the achievement bar. The first to land moves the chain on.</summary>
public class CollectSmallFish : CollectSmallPieces
{
    private const float GrowSeconds = 0.9f;

    /// <summary>Plays <see cref="nameAnim"/> at every landing.</summary>
    public ClipPlayer? anim;
    public string nameAnim = "";
    public SoundClip? clipStep;
    public SoundClip? clipMove;

    public override bool CanInvokeUpdateAction => true;

    protected override void Grow(Node piece) => piece.DoScale(curveScale, GrowSeconds);

    protected override void OnPieceSpawned() => AudioManager.PlayEffect(clipStep);

    protected override void OnFlightStarted() => AudioManager.PlayEffect(clipMove);

    protected override void OnArrival(bool first) => anim?.Play(nameAnim);
}
