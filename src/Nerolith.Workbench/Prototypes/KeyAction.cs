namespace Nerolith.Workbench;

/// <summary>Does something with its node when a key is pressed.</summary>
internal sealed class KeyAction : Component
{
    public Key key;
    public Action<Node> action = null!;

    protected override void OnFrame()
    {
        if (Input.WasPressed(key))
            action(Node);
    }
}
