namespace Nerolith.Sort;

/// <summary>One cake. Cakes of one <see cref="id"/> are of one kind; it twirls as it flies onto a plate.</summary>
public sealed class CakeItem : Component
{
    public int id;
    public ClipPlayer? anim;
    public string animRotate = "";

    public void PlayRotate()
    {
        anim?.Stop();
        anim?.Play(animRotate);
    }
}
