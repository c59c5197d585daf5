using Nerolith.Match3;
using Nerolith.UI;

namespace Nerolith.Workbench;

/// <summary>Lays the running level's record open to the inspector, with a button that rebuilds the board from it.</summary>
internal sealed class LevelRecord : Component
{
    public BoardData record = new();

    [InspectorButton("Rebuild the board")]
    public void Rebuild() => GameBoardRenderer.instance!.LoadMapWithData(record);

    // The level reads a fresh record at each attempt.
    protected override void OnFrame() => record = Match3Logic.currentData;
}
