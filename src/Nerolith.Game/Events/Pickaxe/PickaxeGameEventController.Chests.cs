using Nerolith.UI;

namespace Nerolith.GameEvent;

// The chest row: a chest a step between −430 and 430, a cursor over the step being dug, and the claims.
public sealed partial class PickaxeGameEventController
{
    private const float ChestSpan = 860;
    private static readonly string[] ChestLabels = ["I", "II", "III", "IV", "V"];

    public List<PickaxeChestButton> poolChestView = [];
    public Node viewChestCursor = null!;
    public RewardInfoUI rewardInfoChest = null!;
    public CollectRewardVisual rewardChest = null!;

    /// <summary>Kept faded out for the prize to come: nothing on this screen shows it yet.</summary>
    public PickaxeRewardVisual rewardVisual = null!;
    public SoundClip clipChestOpen = null!;

    private void BuildChests()
    {
        poolChestView.FreeAll();
        var steps = Game!.Chests;
        for (var i = 0; i < steps; i++)
        {
            var chest = poolChestView.Obtain();
            chest.Node.LocalPosition = ChestPosition(i, steps);
            chest.Setup(i, "Chest " + ChestLabels[Math.Min(i, ChestLabels.Length - 1)], OpenChest);
        }
        viewChestCursor.SetActive(steps > 0);
        viewChestCursor.LocalPosition = CursorPosition();
        UpdateChestRewardStatus();
        pickaxeCountHub.SetActive(true);
    }

    /// <summary>Whole steps of 860 / (chests − 1) from the left end; a single chest stands at the left end.</summary>
    public static Vector3 ChestPosition(int i, int chests) =>
        new(chests > 1 ? (int)ChestSpan / (chests - 1) * i - ChestSpan / 2 : -ChestSpan / 2, 0, 0);

    /// <summary>Over the chest of the step being dug, or the last once all are passed.</summary>
    private Vector3 CursorPosition()
    {
        var chests = Game!.Chests;
        var at = ChestPosition(Math.Clamp(Game.Record.currentStep - 1, 0, Math.Max(chests - 1, 0)), chests);
        return at with { Y = viewChestCursor.LocalPosition.Y };
    }

    public void UpdateChestRewardStatus()
    {
        if (Game is not { } game)
            return;
        foreach (var chest in poolChestView.Where(chest => chest.Node.IsActive))
            chest.SetData(game.ChestState(chest.index));
    }

    /// <summary>Shows a chest's prizes before its step is passed, and pays them once after.</summary>
    public void OpenChest(int i)
    {
        if (Game is not { } game)
            return;
        var tap = game.OpenChest(i);
        if (tap is ChestTap.Preview && GameEventLogic.GetChestConfigPickaxe(i) is { } preview)
            rewardInfoChest.Show(preview.Rewards);
        else if (tap is ChestTap.Claimed)
        {
            rewardInfoChest.Hide();
            AudioManager.PlayEffectWithBuffer(clipChestOpen);
            if (GameEventLogic.GetChestConfigPickaxe(i) is { } chest)
                rewardChest.Show(
                    chest.Rewards,
                    poolChestView.Find(view => view.index == i && view.Node.IsActive)!.Node.Position
                );
        }
        UpdateChestRewardStatus();
    }
}
