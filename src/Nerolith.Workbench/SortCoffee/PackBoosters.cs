using Nerolith.Sort;

namespace Nerolith.Workbench.SortCoffee;

/// <summary>Shows the boosters only while the level on the board has board 1, whose packs they act on.</summary>
internal sealed class PackBoosters : Component
{
    protected override void OnLateFrame()
    {
        var isShown = BoardInGame.Current is { rowBoard: > 0 };
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].SetActive(isShown);
    }
}
