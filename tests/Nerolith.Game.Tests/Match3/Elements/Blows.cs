namespace Nerolith.Game.Tests.Match3.Elements;

/// <summary>The hits that a cell can take, dealt by hand.</summary>
internal static class Blows
{
    /// <summary>A letter for each: m a red match next to it, b a blue one, s a special, u one without a notice, f a forced hit, c a force clear.</summary>
    public static void Take(this GridSlot cell, string blows)
    {
        var source = Match3Logic.gridSlots[0];
        foreach (var blow in blows)
        {
            if (blow is 'm' or 'b' or 's')
                cell.SetupDataBeforeNextState(
                    0,
                    blow is 's',
                    blow switch
                    {
                        'm' => ItemId.Red,
                        'b' => ItemId.Blue,
                        _ => ItemId.None,
                    }
                );
            if (blow is 'f')
                cell.ForceNextState();
            else if (blow is 'c')
                cell.ForceClear();
            else
                cell.NextStateFrom(source, blow is 'm' or 'b' ? ClearType.Match : ClearType.None);
        }
    }
}
