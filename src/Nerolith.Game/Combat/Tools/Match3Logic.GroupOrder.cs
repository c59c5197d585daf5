namespace Nerolith.Match3;

// Numbering the designer's new groups.
public static partial class Match3Logic
{
    /// <summary>The number that the next painted group takes; unique within a wave, so that crystals name theirs.</summary>
    public static int GroupOrder;

    /// <summary>Keeps the numbers of a loaded wave's groups from being given again.</summary>
    public static void RaiseGroupOrder(BoardChallengeData wave) =>
        GroupOrder = Math.Max(
            GroupOrder,
            wave.groupsData.Select(group => group.groupOrder + 1).DefaultIfEmpty(0).Max()
        );
}
