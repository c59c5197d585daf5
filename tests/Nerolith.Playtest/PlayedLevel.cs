using Nerolith.UISystem;

namespace Nerolith.Playtest;

/// <summary>A running level in a player's hands. Cells are (row, column), from the top left.</summary>
public sealed class PlayedLevel(TestApp app)
{
    /// <summary>The board as a <see cref="BoardPicture"/>.</summary>
    public string Picture => BoardPicture.Current();

    public int MovesLeft => Match3Logic.MoveCount;

    /// <summary>What a game has come to: the board, the goals collected, the moves and the level stream's position.</summary>
    public static string State =>
        $"{(Match3Logic.HasBoard ? BoardPicture.Current() : "no board")}\ngoals {string.Join(' ', Match3Logic.condition.Select(goal => $"{goal.Id}:{goal.Value}"))}"
        + $"\nmoves {Match3Logic.MoveCount}, stream at {Rng.Level.Position}";

    /// <summary>The dialog over the level, if there is one.</summary>
    public PopupBase? Dialog => PopupManager.instance.GetPopup(LayerPopup.Sub1, out var popup) ? popup : null;

    /// <summary>Nothing is swapping, firing, falling, shuffling or waiting to be looked at.</summary>
    public bool IsSettled =>
        !Match3Logic.HasBoard
        || !(
            Match3Logic.IsBusy
            || Match3Logic.Swapping()
            || Match3Logic.cancelFill
            || Array.Exists(Match3Logic.gridSlots, slot => slot.LockMove)
        );

    public static bool IsIntroducing => ElementFirstInfo.Current is { blockInput: true };

    private static bool TakesInput => Match3Logic.HasBoard && !Match3Logic.LockInput;

    public GridSlot this[int row, int column] => Match3Logic.GetSlot(new(row, column));

    /// <summary>Where a cell is seen; it may lie off the board.</summary>
    public Vector2 PointOf((int Row, int Column) cell) =>
        Camera.Main!.WorldToScreen(GameBoardRenderer.Current!.GetWorldPosition(cell.Row, cell.Column));

    /// <summary>Drags from one cell to another. It returns while the swap, if the game took it, is still under way.</summary>
    public PlayedLevel Swap((int Row, int Column) from, (int Row, int Column) to)
    {
        app.Drag(PointOf(from), PointOf(to), frames: 1);
        return this;
    }

    /// <summary>The same by flat indexes.</summary>
    public PlayedLevel Swap(int from, int to) => Swap(CellOf(from), CellOf(to));

    public PlayedLevel Tap((int Row, int Column) cell)
    {
        app.Click(PointOf(cell));
        return this;
    }

    public PlayedLevel Tap(int index) => Tap(CellOf(index));

    /// <summary>Plays on until the board is settled, and fails if it stalls.</summary>
    public PlayedLevel Settle(float limit = 60)
    {
        app.RunUntil(() => IsSettled, limit);
        return this;
    }

    /// <summary>Plays on through a level's opening, and taps its introduction away.</summary>
    public PlayedLevel WaitForInput()
    {
        app.RunUntil(() => TakesInput || IsIntroducing);
        if (IsIntroducing)
        {
            app.Run(ElementFirstInfo.Current!.timeConfig + TestApp.FrameSeconds);
            app.Click(Screen.Size / 2);
        }
        app.RunUntil(() => TakesInput);
        return this;
    }

    /// <summary>In this scene, wins forfeit their spare moves, which would only be spent on a long bonus phase.</summary>
    public PlayedLevel WithoutBonusPhase()
    {
        GameBoardRenderer.Current!.RegisterListener(EventID.FINISH_MAP, () => Match3Logic.MoveCount = 0);
        return this;
    }

    /// <summary>Plays on until such a dialog has opened.</summary>
    public T WaitFor<T>(float limit = 60)
        where T : PopupBase
    {
        app.RunUntil(() => Dialog is T, limit);
        app.Run(0.5f);
        return (T)Dialog!;
    }

    private static (int Row, int Column) CellOf(int index) => int.DivRem(index, Match3Logic.GetColumns);
}
