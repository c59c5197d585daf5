using Nerolith.Data;
using Nerolith.UI;

namespace Nerolith.Match3;

/// <summary>The level editor's way through the game's levels from the level screen: the next one, or the one before.</summary>
public sealed class ToolMainGame : Component
{
    public ButtonCustom nextBtn = null!;
    public ButtonCustom previousBtn = null!;

    protected override void OnCreate()
    {
        nextBtn.onClick += Next;
        previousBtn.onClick += Previous;
    }

    private void Next()
    {
        // A light ball's effect still holds the board.
        if (Match3Logic.HasLightBall())
            return;
        var progress = DataManager.GamePlayData;
        progress.CurrentMap++;
        progress.CurrentMapIndex = 0;
        this.PostEvent(EventID.NEXT_MAP);
    }

    /// <summary>The level controller steps back, and stays at the first level.</summary>
    private void Previous()
    {
        if (Match3Logic.HasLightBall())
            return;
        DataManager.GamePlayData.CurrentMapIndex = 0;
        this.PostEvent(EventID.PREVIOUS_MAP);
    }
}
