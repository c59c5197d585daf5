namespace Nerolith.Sort;

/// <summary>One disc of a stack. Its kind is its <see cref="id"/>; its picture turns over as it flies.</summary>
public sealed class HexaItem : Component
{
    private const float FlipSeconds = 0.5f;

    public int id;

    /// <summary>The colour of its kind, which its clearing burst takes.</summary>
    public Color color = Color.White;

    /// <summary>The turning part: the disc itself, under the node that flies.</summary>
    public Node? body;

    /// <summary>Turns the disc over once about the board's horizontal, while it flies from one stack to another.</summary>
    public void PlayMove()
    {
        if (body is not { } turning)
            return;
        Tween.KillAllOf(turning);
        var rest = turning.LocalRotation;
        Tween
            .Value(
                0,
                360,
                FlipSeconds,
                degrees => turning.LocalRotation = Maths.Turn(new Vector3(degrees, 0, 0)) * rest
            )
            .OnKill(() => turning.LocalRotation = rest)
            .For(turning);
    }
}
