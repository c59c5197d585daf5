namespace Nerolith.GameEvent;

/// <summary>A cell of the Hidden board, which a tap opens once.</summary>
public sealed class HiddenSlot : Component
{
    /// <summary>Its kind: see <see cref="HiddenSlotFlag"/>.</summary>
    public int id;

    /// <summary>Its cell number.</summary>
    public int position;
    public bool opened;

    /// <summary>What hides the cell until it is opened.</summary>
    public Node? cover;

    public HiddenState? state { get; private set; }

    public bool HasState => state is not null;

    public bool IsAvailable => id == (int)HiddenSlotFlag.Available;

    public void Show()
    {
        opened = false;
        ShowCover();
        Node.SetActive(true);
    }

    /// <summary>
    /// A cell stays covered until it is opened, unless the drawing tool has lifted every cover; a hole is covered only
    /// while an object lies over it, so that nothing shows where the object lies.
    /// </summary>
    public void ShowCover() => cover?.SetActive(!opened && !HiddenLogic.coversLifted && (IsAvailable || HasState));

    public void SetState(HiddenState piece)
    {
        state = piece;
        piece.position = position;
        piece.Show();
        ShowCover();
    }

    public void RemoveState()
    {
        state = null;
        ShowCover();
    }

    /// <summary>Lets go of its piece and gives it back to the pool.</summary>
    public void RecycleState()
    {
        if (state is { } piece)
            PoolManager.Recycle(piece);
        RemoveState();
    }

    /// <summary>Any cell opens, a hole too, so that an object laid over one can be found.</summary>
    public void OnClick()
    {
        if (opened)
            return;
        opened = true;
        ShowCover();
        state?.OnClick();
    }
}
