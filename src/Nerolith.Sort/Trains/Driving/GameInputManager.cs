/*
 * Keeps the current mode's index and registers itself statically, so the drag and stick components
 * can poll Mode without holding a reference.
 */
namespace Nerolith.Sort;

/// <summary>The input mode of the sort boards, stepped through its list without wrapping.</summary>
public sealed class GameInputManager : Component
{
    public static GameInputManager? instance;

    public List<InputBoardType> inputTypes = [InputBoardType.Drag, InputBoardType.JoyStick];
    public int currentInput;

    /// <summary>
    /// Falls back to Drag while no manager is registered.
    /// </summary>
    public static InputBoardType Mode => instance?.GetInput ?? InputBoardType.Drag;

    public InputBoardType GetInput => inputTypes[currentInput];

    public void NextInput() => currentInput = Math.Min(currentInput + 1, inputTypes.Count - 1);

    public void PreviousInput() => currentInput = Math.Max(currentInput - 1, 0);

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        // A manager created later has already taken the slot and must keep it.
        if (instance == this)
            instance = null;
    }
}
