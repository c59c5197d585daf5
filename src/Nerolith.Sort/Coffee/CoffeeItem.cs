namespace Nerolith.Sort;

/// <summary>A cup of one colour, seated in a pack.</summary>
public sealed class CoffeeItem : Component
{
    public int id;

    /// <summary>Plays the cup's landing on its seat.</summary>
    public ClipPlayer? anim;
    public string animFinish = "Land";

    public void MoveFinish() => anim?.Play(animFinish);
}
