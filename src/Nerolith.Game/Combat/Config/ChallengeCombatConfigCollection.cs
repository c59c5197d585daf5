namespace Nerolith.Match3;

/// <summary>The templates of the combat board by id.</summary>
public sealed class ChallengeCombatConfigCollection : ConfigAsset
{
    /// <summary>The designer's palette.</summary>
    public CombatItemWithId[] allItems = [];
    public CombatItemWithId[] states = [];
    public CombatItemWithId[] slots = [];

    public CombatState? GetStateById(int id) => First(states, id, row => row.id)?.template.Find<CombatState>();

    public CombatSlot? GetSlotById(int id) => First(slots, id, row => row.id)?.template.Find<CombatSlot>();
}

/// <summary>A template of the combat board, and how the designer's palette shows it.</summary>
public sealed class CombatItemWithId : IShared
{
    public int id;
    public Node template = null!;
    public Sprite? sprite;
    public string nameItem = "";
}
