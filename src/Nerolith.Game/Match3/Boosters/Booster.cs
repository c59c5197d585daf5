using Nerolith.Data;

namespace Nerolith.Match3;

/// <summary>A tool that the player applies to a cell of either board. It costs no move, and clears <c>useItem</c> when done.</summary>
public interface IBooster
{
    void ExecuteBooster(GridSlot slot);

    void ExecuteBooster(CombatSlot slot);
}

/// <summary>What the four boosters share.</summary>
public abstract class Booster(BoosterType type) : IBooster
{
    protected const int Damage = 10;

    protected static Match3GridItemConfig Templates => ConfigAssetData.Match3GridItemConfig;
    protected static Match3SoundConfig Sounds => ConfigAssetData.Match3SoundConfig;

    public abstract void ExecuteBooster(GridSlot slot);

    public abstract void ExecuteBooster(CombatSlot slot);

    /// <summary>A booster is paid for when it is applied, before it hits.</summary>
    protected void Spend()
    {
        FindSwapDetect.Cancel();
        DataManager.Match3ElementDataManager.ReduceBooster((int)type);
        Match3Logic.updateBoosterUIAction?.Invoke();
    }
}
