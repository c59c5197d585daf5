namespace Nerolith.Sort;

/// <summary>
/// Stack-mode input: the finger picks a dealt stack through the camera, carries it over the board and lets it go on
/// an empty cell, onto which its items fly. Once they have landed, the equal items around gather. A stack let go
/// anywhere else goes back to its spot.
/// </summary>
public sealed partial class StackInput : Component
{
    /// <summary>How far toward the viewer a carried stack floats over the board.</summary>
    private const float CarryLift = 0.5f;

    /// <summary>How far above the finger a carried stack floats, so that the finger hides none of it.</summary>
    private const float CarryAbove = 0.55f;
    private const float PlaceStagger = 0.05f;
    private const float ReturnSeconds = 0.15f;

    public StackTray tray = null!;
    public SoundClip? pickSound;

    private SlotHexa? picked;
    private SlotHexa? target;

    /// <summary>Raised when a stack has been let go on a cell.</summary>
    public event Action<SlotHexa>? Placed;

    protected override void OnFrame()
    {
        if (BoardInGame.Current is not { IsStackLevel: true, isFinished: false } board || Camera.Main is not { } camera)
        {
            Drop();
            return;
        }
        if (Input.Pressed && !Ui.IsPointerOver)
            Pick(camera);
        else if (picked is not null && Input.Held)
            Carry(board, camera);
        else if (picked is not null && Input.Released)
            Release(board);
    }

    protected override void OnEnable()
    {
        if (BoardInGame.Current is { } board)
            board.Cleared += Drop;
    }

    protected override void OnDisable()
    {
        Drop();
        if (BoardInGame.Current is { } board)
            board.Cleared -= Drop;
    }

    private void Pick(Camera camera)
    {
        if (
            Picking.Under(Input.Pointer)?.Collider.Node.Find<SlotHexa>() is not { HasItem: true } spot
            || !tray.spots.Contains(spot)
        )
            return;
        Tween.KillAllOf(spot.parentItem);
        picked = spot;
        // As every input of the sort boards does: nothing is unloaded while a finger is down.
        BoardInGame.Current!.canTransfer = false;
        AudioManager.PlayEffectWithBuffer(pickSound);
        Carry(BoardInGame.Current!, camera);
    }

    private void Carry(BoardInGame board, Camera camera)
    {
        var foot = OnPlane(camera.ScreenRay(Input.Pointer), -CarryLift) + Vector3.UnitY * CarryAbove;
        picked!.parentItem.Position = foot;
        picked.ReUpdateVisual();
        Aim(CellUnder(board, foot));
    }

    private void Release(BoardInGame board)
    {
        var (spot, cell) = (picked!, target);
        Aim(null);
        picked = null;
        board.canTransfer = true;
        if (cell is null)
        {
            Return(spot);
            return;
        }
        Place(board, spot, cell);
    }

    private void Aim(SlotHexa? cell)
    {
        if (cell == target)
            return;
        target?.ShowHighLight(false);
        target = cell;
        target?.ShowHighLight(true);
    }

    /// <summary>Lets a carried stack fall where it is, back to its spot; the board may have gone meanwhile.</summary>
    private void Drop()
    {
        Aim(null);
        if (picked is not null)
        {
            picked.parentItem.Position = tray.Home(picked);
            picked.ReUpdateVisual();
        }
        picked = null;
    }

    private void Return(SlotHexa spot)
    {
        var from = spot.parentItem.Position;
        var home = tray.Home(spot);
        Tween
            .Value(
                from,
                home,
                ReturnSeconds,
                at =>
                {
                    spot.parentItem.Position = at;
                    spot.ReUpdateVisual();
                }
            )
            .For(spot.parentItem);
    }
}
