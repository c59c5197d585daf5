using Nerolith.Match3;

namespace Nerolith.Legacy;

/// <summary>
/// A bush over one or more cells. It takes one hit per pass, one more than its count, and when it breaks grass grows
/// a moment later on the cells around it that have no bottom layer.
/// </summary>
public sealed class BushBlocker : GroupBlocker
{
    private const float GrowSeconds = 0.25f;

    /// <summary>One picture per count.</summary>
    public Node[] visuals = [];

    /// <summary>The skeleton that draws the bush, with a skin for each count that it can show.</summary>
    public Skeleton? bushSkeleton;

    /// <summary>For a count, the skin worn and the clip played.</summary>
    public SkinMixData[] skinMix = [];

    /// <summary>Holds the skeleton; parked out of sight until a count has a skin.</summary>
    public Node? bush;

    /// <summary>The strength of the grass that the bush leaves.</summary>
    public int glassStack;

    /// <summary>The grass bottom layer.</summary>
    public Node? grass;

    /// <summary>Carries the stages of the bush's hits.</summary>
    public Node? effect;

    private readonly List<int> positionGrass = new(16);
    private bool finishBush;

    public override bool IsLocked => true;

    public override int GetData => currentStack;

    public override int GetDataNext => glassStack;

    public override void SetData(int value)
    {
        currentStack = Clamp(value);
        bush?.SetActive(true);
        finishBush = false;
        bush?.Position = new Vector3(-1000, 0, 0);
        UpdateVisual();
    }

    // The picture of the count, and the skin and clip of the first entry for it; without one the skeleton stays.
    private void UpdateVisual()
    {
        Cells.ShowCount(visuals, currentStack);
        var mix = Array.Find(skinMix, entry => entry.count == currentStack);
        if (mix is null || bushSkeleton is null)
            return;
        bush?.LocalPosition = Vector3.Zero;
        bushSkeleton.SetSkin(mix.skinName);
        bushSkeleton.ResetPose();
        bushSkeleton.Set(0, mix.nameAnim, loop: false);
    }

    public override void SetDataNext(int value) => glassStack = value;

    public override void Show()
    {
        base.Show();
        ValidateGrassPosition();
    }

    public override void OnHit(int positionHit, HitType hitType, Element? sourceElement)
    {
        if (finishBush)
            return;
        Cells.Stage(effect, currentStack, Node.Position, 2.5f, 3);
        if (currentStack <= 0)
        {
            finishBush = true;
            BreakBush();
            return;
        }
        currentStack--;
        UpdateVisual();
    }

    public override void InitPool() => Cells.TopUp(effect, 16);

    private void ValidateGrassPosition()
    {
        positionGrass.Clear();
        if (BoardManager.instance is not { } board)
            return;
        foreach (var cell in positions)
        foreach (var near in GridIndex.Around(cell, board.Rows, board.Columns))
            if (!positionGrass.Contains(near))
                positionGrass.Add(near);
    }

    private void BreakBush()
    {
        ReleaseCells();
        Cells.GoalUnit(conditionId);
        Tween.After(GrowSeconds, GrowGrass).Unscaled();
    }

    // Holes get no grass: nothing could ever clear it there.
    private void GrowGrass()
    {
        if (BoardManager.instance is not { Slots.Length: > 0 } board || grass is null)
            return;
        foreach (var cell in positionGrass)
        {
            var slot = board.Slots[cell];
            if (slot.HasBottomLayer || slot.emptySlot)
                continue;
            var layer = PoolManager.SpawnItem<Element>(grass);
            layer.Node.SetParent(board.Node, keepWorldPose: true);
            layer.Node.Position = slot.Node.Position;
            layer.position = cell;
            layer.SetData(glassStack);
            layer.Show();
            slot.SetBottomLayer(layer);
            layer.Node.SetActive(true);
            board.data.condition.AddNewCondition(layer.conditionId, 1);
        }
        LayerOutline.Grass?.GenerateBorder();
    }
}

/// <summary>What a bush wears at one count: a skin of its skeleton and the clip it plays.</summary>
public sealed class SkinMixData
{
    public int count;
    public string skinName = "";
    public string nameAnim = "";
}
