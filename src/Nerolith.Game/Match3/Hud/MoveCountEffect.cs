namespace Nerolith.Match3;

/// <summary>The move counter, whose old number rolls out as the next rolls in.</summary>
public sealed class MoveCountEffect : Component
{
    public const string FlipClip = "nextMove";

    public ClipPlayer animation = null!;
    public Label oldText = null!;
    public Label nextText = null!;

    public void Setup(int moves) => oldText.Text = nextText.Text = TextExtension.GetDefaultString(moves);

    public void NextMove(int moves)
    {
        (oldText.Text, nextText.Text) = (nextText.Text, TextExtension.GetDefaultString(moves));
        animation.Play(FlipClip);
    }
}
