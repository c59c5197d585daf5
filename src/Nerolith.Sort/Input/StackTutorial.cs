namespace Nerolith.Sort;

/// <summary>
/// On the first stack level the hand shows the move: from the first dealt stack to an empty cell beside stacks of
/// its kind, again and again, until the finger goes down; then it follows the finger's drag. It goes once the first
/// stack is placed.
/// </summary>
public sealed class StackTutorial : Component
{
    public StackInput input = null!;
    public StackTray tray = null!;

    private bool isTeaching;

    protected override void OnEnable()
    {
        input.Placed += Done;
        if (BoardInGame.Current is { } board)
            board.Created += Begin;
        Begin();
    }

    protected override void OnDisable()
    {
        input.Placed -= Done;
        if (BoardInGame.Current is { } board)
            board.Created -= Begin;
    }

    protected override void OnFrame()
    {
        if (!isTeaching || HandMovenebt.Current is not { } hand)
            return;
        if (Input.Pressed)
        {
            hand.StopTeaching();
            hand.OnPointerDown(Input.Pointer.WithZ());
        }
        else if (Input.Held)
            hand.OnDrag(Input.Pointer.WithZ());
    }

    private void Begin()
    {
        isTeaching = BoardInGame.Current is { IsStackLevel: true, currentData: 0 } && tray.spots.Count > 0;
        if (isTeaching)
            Show();
        // Another level, left to in the middle of the lesson: the hand goes with it.
        else if (HandMovenebt.Current is { isHide: false } hand)
        {
            hand.StopTeaching();
            hand.HideHand();
        }
    }

    private void Show()
    {
        if (isTeaching && HandMovenebt.Current is { } hand && Camera.Main is { } camera)
            hand.Teach(() => Move(camera));
    }

    /// <summary>From the first dealt stack to the cell suggested for it.</summary>
    private (Vector3, Vector3) Move(Camera camera)
    {
        var from = camera.WorldToScreen(tray.spots[0].parentItem.Position).WithZ();
        var to = Suggested(BoardInGame.Current!) is { } cell ? camera.WorldToScreen(cell.Node.Position).WithZ() : from;
        return (from, to);
    }

    private void Done(SlotHexa cell)
    {
        if (!isTeaching)
            return;
        isTeaching = false;
        HandMovenebt.Current?.StopTeaching();
        HandMovenebt.Current?.HideHand();
    }

    /// <summary>An empty cell beside a stack topped by the first dealt kind, or else the first empty cell.</summary>
    private SlotHexa? Suggested(BoardInGame board)
    {
        if (tray.spots[0] is not { HasItem: true } first)
            return null;
        SlotHexa? any = null;
        foreach (var cell in board.slots2)
        {
            if (cell.removed || cell.HasItem)
                continue;
            any ??= cell;
            foreach (var near in HexaIndex.Around(cell.position, board.rowBoard2, board.columnBoard2))
                if (board.slots2[near] is { HasItem: true } stack && stack.CurrentId == first.CurrentId)
                    return cell;
        }
        return any;
    }
}
