using Nerolith.Match3;

namespace Nerolith.Legacy;

/// <summary>
/// A box of coloured potions over a group of cells. A match beside it breaks a potion of the match's colour, a special
/// breaks the first potion whatever its colour; each potion counts a goal unit, and the last frees the cells.
/// </summary>
public sealed class PotionBlocker : GroupBlocker
{
    /// <summary>The box layouts: the item ids of each, in slot order.</summary>
    public List<PotionConfigData> configs = [];

    /// <summary>The potion of each item id.</summary>
    public PotionConfigVisual[] configsVisual = [];

    /// <summary>Where each potion of a layout stands.</summary>
    public List<Node> configPositions = [];

    public Node? parentPotion;
    public SpriteRenderer? boxVisual;

    private readonly List<ItemPotionVisual> itemVisuals = new(4);
    private readonly List<PoolItem> itemVisualPool = new(4);
    private readonly List<int> potions = new(4);
    private int potionType;

    public override bool IsLocked => true;

    public override int GetData => potionType;

    /// <summary>The potions still in the box.</summary>
    public IReadOnlyList<int> Potions => potions;

    // A negative value picks a layout counted from the end, not one outside the list.
    public override void SetData(int value)
    {
        potionType = value;
        potions.Clear();
        if (configs.Count > 0)
            potions.AddRange(configs[((value % configs.Count) + configs.Count) % configs.Count].potions);
        InitPotionVisual();
    }

    private void InitPotionVisual()
    {
        itemVisuals.Clear();
        itemVisualPool.Clear();
        for (var index = 0; index < potions.Count; index++)
        {
            if (GetTemplateById(potions[index]) is not { } template)
                continue;
            var record = PoolManager.SpawnData(template);
            var visual = record.sceneObject.Get<ItemPotionVisual>();
            record.sceneObject.SetParent(parentPotion ?? Node);
            record.sceneObject.SetActive(true);
            if (index < configPositions.Count)
                record.sceneObject.LocalPosition = configPositions[index].LocalPosition;
            itemVisuals.Add(visual);
            itemVisualPool.Add(record);
            visual.SetIndex(index + (boxVisual?.Order ?? 0) + 1);
        }
    }

    public Node? GetTemplateById(int idPotion) => Array.Find(configsVisual, entry => entry.id == idPotion)?.template;

    public override void OnHit(int positionHit, HitType hitType, Element? sourceElement)
    {
        if (potions.Count == 0)
            return;
        var index =
            hitType == HitType.PowerUp ? 0
            : sourceElement is null ? -1
            : potions.IndexOf(sourceElement.id);
        if (index < 0)
        {
            CheckStack();
            return;
        }
        BreakPotionItem(index);
        potions.RemoveAt(index);
        Cells.GoalUnit(conditionId);
        CheckStack();
    }

    private void BreakPotionItem(int index)
    {
        if (index < itemVisuals.Count)
        {
            itemVisuals[index].Finish();
            itemVisuals.RemoveAt(index);
            PoolManager.Recycle(itemVisualPool[index]);
            itemVisualPool.RemoveAt(index);
        }
        foreach (var visual in itemVisuals)
            visual.Execute();
    }

    private void CheckStack()
    {
        if (potions.Count == 0)
            ReleaseCells();
    }

    public override void OnRemove()
    {
        base.OnRemove();
        foreach (var record in itemVisualPool)
            PoolManager.Recycle(record);
        itemVisualPool.Clear();
        itemVisuals.Clear();
    }
}

/// <summary>One box layout: the item ids of its potions.</summary>
public sealed class PotionConfigData
{
    public List<int> potions = [];
}

/// <summary>The potion that stands for one item id.</summary>
public sealed class PotionConfigVisual
{
    public int id;
    public Node? template;
}
