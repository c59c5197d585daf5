using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Sort;

/// <summary>
/// The designers' level jump of the sort boards: steps a level number through the list, jumps the board there, and
/// steps the way the trains are driven. Nothing in the game opens it.
/// </summary>
public sealed class ToolInGamePopup : PopupBase
{
    public const string Name = "ToolInGamePopup";

    /// <summary>The level to jump to, from 0, and the last of the list.</summary>
    public int currentLevel;
    public int maxLevel;

    public Label levelText = null!;
    public Label inputText = null!;
    public ButtonCustom nextBtn = null!;
    public ButtonCustom previousBtn = null!;
    public ButtonCustom jumpBtn = null!;
    public ButtonCustom nextInputBtn = null!;
    public ButtonCustom previousInputBtn = null!;
    public ButtonCustom closeBtn = null!;

    /// <summary>The way trains are driven, shown only on a board that has trains.</summary>
    public Node? inputGroup;

    public override void Init()
    {
        nextBtn.onClick += () => ShowLevel(currentLevel = Math.Min(currentLevel + 1, maxLevel));
        previousBtn.onClick += () => ShowLevel(currentLevel = Math.Max(currentLevel - 1, 0));
        jumpBtn.onClick += Jump;
        nextInputBtn.onClick += () => StepInput(modes => modes.NextInput());
        previousInputBtn.onClick += () => StepInput(modes => modes.PreviousInput());
        closeBtn.onClick += Close;
    }

    /// <summary>Opens on the level being played, among those of the board's list.</summary>
    protected override void OnOpenStart()
    {
        base.OnOpenStart();
        if (BoardInGame.Current is { } board)
        {
            maxLevel = Math.Max(board.datas.Count - 1, 0);
            currentLevel = Math.Clamp(board.currentData, 0, maxLevel);
        }
        ShowLevel(currentLevel);
        inputGroup?.SetActive(GameInputManager.instance is not null);
        ShowInput();
    }

    private void ShowLevel(int level) => levelText.Text = $"{level + 1}";

    private void ShowInput() => inputText.Text = $"{GameInputManager.Mode}";

    private void Jump()
    {
        BoardInGame.Current?.LoadMapWithIndex(currentLevel);
        Close();
    }

    private void StepInput(Action<GameInputManager> step)
    {
        if (GameInputManager.instance is { } modes)
            step(modes);
        ShowInput();
    }
}
