namespace Nerolith.Match3;

/// <summary>A bird on the wing. Each new one is drawn above the last.</summary>
public sealed class BirdVisual : Component
{
    public StateAnimator animator = null!;
    public string nameAnim = "";
    public string nameAnimStop = "";
    public Renderer mesh = null!;
    public int sortingOrder = 3000;

    public void PlayEffect()
    {
        animator.Play(nameAnim);
        mesh.Order = sortingOrder + Match3Logic.LayerBuffer++;
    }

    /// <summary>It stops beating its wings.</summary>
    public void StopEffect() => animator.Play(nameAnimStop);
}
