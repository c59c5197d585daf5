using Nerolith.UI;

namespace Nerolith.GameEvent;

/// <summary>One cell of the dig board: its number from 1 and the rock that covers it until it is dug.</summary>
public sealed class SlotPickaxe : Component
{
    public Node coverObject = null!;

    /// <summary>The cell's number; -1 while it is not placed.</summary>
    public int position { get; set; } = -1;

    public bool isOpened { get; private set; }

    /// <summary>Opens the cell; the first time, the rock bursts.</summary>
    public void openSlot(Action<Vector3>? burst = null)
    {
        if (!isOpened)
            burst?.Invoke(Node.Position);
        isOpened = true;
        coverObject.SetActive(false);
    }

    public void Place(int number, Vector3 at, float scale, bool opened)
    {
        (position, isOpened) = (number, opened);
        Node.LocalPosition = at;
        coverObject.LocalScale = new(scale);
        coverObject.SetActive(!opened);
        Node.SetActive(true);
    }

    public void ResetData()
    {
        isOpened = false;
        coverObject.SetActive(true);
    }
}
