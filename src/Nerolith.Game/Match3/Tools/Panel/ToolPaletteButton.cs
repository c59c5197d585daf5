using Nerolith.UI;

namespace Nerolith.Match3;

/// <summary>An entry of the editor's tool panel: an icon, perhaps a name, and a mark while it is the chosen one.</summary>
public sealed class ToolPaletteButton : Component
{
    public ButtonCustom button = null!;
    public Image icon = null!;
    public Label? label;
    public Node mark = null!;

    private Action<int>? chosen;

    public int index { get; private set; }

    /// <summary>What the entry paints with, also where no label shows it.</summary>
    public string name { get; private set; } = "";

    public void Show(Sprite? sprite, string text, int at, bool current, Action<int> choose)
    {
        name = text;
        icon.Sprite = sprite;
        label?.Text = text;
        mark.SetActive(current);
        Bind(at, choose);
    }

    /// <summary>Keeps the look, and tells its place when pressed.</summary>
    public void Bind(int at, Action<int> choose) => (index, chosen) = (at, choose);

    protected override void OnCreate() => button.onClick += () => chosen?.Invoke(index);
}
