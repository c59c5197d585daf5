namespace Nerolith.Match3;

/// <summary>The clips that everything in the item layer has.</summary>
public static class ItemClip
{
    public const string Spawn = "Spawn";

    /// <summary>In combat the items rise.</summary>
    public static string Landing => Match3Logic.ChallengeCombatMode ? "MoveFinishUp" : "MoveFinish";
}
