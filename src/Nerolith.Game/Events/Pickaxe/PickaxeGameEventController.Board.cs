using Nerolith.UI;

namespace Nerolith.GameEvent;

// The dig: a tap swings the hammer, its hit opens the cell, and each gem wholly uncovered flies to its shelf.
public sealed partial class PickaxeGameEventController
{
    public PickaxeMission mission = null!;

    /// <summary>One shelf a step index, which every map shares.</summary>
    public PickaxeFinishCauldron[] finishesTemplate = [];

    /// <summary>What flies over the board and the shelf: won gems.</summary>
    public Node flyLayer = null!;

    public Node hammer = null!;
    public Skeleton hammerAnim = null!;
    public string hammerClip = "Bonk";

    /// <summary>The swing starts this far into its clip, so that its hit comes soon after the tap.</summary>
    public float hammerStart = 0.3f;

    public Node impactTemplate = null!;
    public Node effectTemplate = null!;
    public Node vfxFinishItem = null!;
    public Node trailItem = null!;
    public Curve curveItemMoveFinish = Ease.InOutQuad;
    public Curve curveItemScaleFinish = Ease.OutQuad;
    public float durationMoveFinish = 0.5f;

    public SoundClip clipHammer = null!;
    public SoundClip clipDig = null!;
    public SoundClip clipUnlockItem = null!;
    public SoundClip clipItemMoveStart = null!;
    public SoundClip clipItemFinish = null!;

    /// <summary>The cell that the swinging hammer is about to strike; -1 for none.</summary>
    private int pendingClickSlot = -1;

    /// <summary>A tap on a covered cell, which the tutorial takes while it runs.</summary>
    public void OnCellTapped(int cell)
    {
        if (isTutorial)
            (tutorial.currentStep as ClickPickaxeStep)?.Click(cell);
        else
            Click(cell);
    }

    /// <summary>Swings the hammer at a covered cell; the dig waits for its hit.</summary>
    public void Click(int cell)
    {
        if (Game is null || !Game.CanDig(cell) || IsBusy || mission.Slot(cell) is not { } slot)
            return;
        pendingClickSlot = cell;
        mission.isBusy = true;
        var at = slot.Node.Position;
        hammer.KillTweens();
        if (hammer.IsActive)
            hammer.TweenPosition(at, 0.15f);
        else
            hammer.Position = at;
        hammer.SetActive(true);
        hammerAnim.Set(0, hammerClip, loop: false, hammerStart);
    }

    private void OnHammer(string signal)
    {
        if (signal != "hit" || pendingClickSlot < 0)
            return;
        mission.isBusy = false;
        var cell = pendingClickSlot;
        pendingClickSlot = -1;
        AudioManager.PlayEffectWithBuffer(clipHammer);
        ClickSlot(cell);
    }

    /// <summary>Digs a cell; the last gem leaves the board busy until the next step is laid.</summary>
    public void ClickSlot(int cell)
    {
        if (mission.isBusy || Game?.ClickSlot(cell) is not { } dig)
            return;
        mission.Slot(cell)?.openSlot(Burst);
        AudioManager.PlayEffectWithBuffer(clipDig);
        foreach (var gem in dig.Won)
            PlayFinishAndGetReward(gem, dig.BoardWon ? BoardComplete : null);
        if (dig.BoardWon)
            mission.isBusy = true;
        UpdateUIPotionCount();
    }

    /// <summary>Every rock left bursts, and the step is passed.</summary>
    private void BoardComplete()
    {
        foreach (var slot in mission.poolSlots.Where(slot => slot.Node.IsActive))
            slot.openSlot(Burst);
        NextPotionStep();
    }

    /// <summary>Flies a won gem to its place on the shelf; the callback runs 0.35 s after the start.</summary>
    private void PlayFinishAndGetReward(PickaxeGem gem, Action? callback)
    {
        if (mission.Gem(gem.Index) is { } item && GetFinishTransform(gem.Kind) is { } target)
        {
            item.Node.SetParent(flyLayer);
            item.viewShadow.Node.SetActive(false);
            Later(0.25f, () => Lift(item, target));
        }
        if (callback is not null)
            Later(0.35f, callback);
    }

    private void Lift(ItemGameEventPickaxe item, PickaxeFinishTarget target)
    {
        item.PlayAnim();
        Log.Info("Item Move");
        AudioManager.PlayEffectWithBuffer(clipUnlockItem);
        // The trail outlives the flight by two seconds, and goes back to its pool even if the screen closes first.
        var trail = PoolManager.SpawnFor(trailItem, item.Node.Position, 0.5f + durationMoveFinish + 2);
        trail.SetParent(item.Node);
        trail.SetActive(true);
        Later(0.5f, () => FlyToShelf(item, target, trail));
    }

    private void FlyToShelf(ItemGameEventPickaxe item, PickaxeFinishTarget target, Node trail)
    {
        AudioManager.PlayEffectWithBuffer(clipItemMoveStart);
        var view = target.view.Node;
        item.Node.TweenPosition(view.Position, durationMoveFinish)
            .Eased(curveItemMoveFinish)
            .OnComplete(() => Arrive(item, target, trail));
        // The gem shrinks to the target's size; the target shows it upright.
        var scale = view.WorldScale.X / item.Node.WorldScale.X * item.viewSprite.Node.LocalScale.X;
        var fit = Math.Min(view.Get<UiRect>().Size.Y / item.viewSprite.Node.Get<UiRect>().Size.Y, 1);
        item.viewSprite.Node.TweenScale(scale * fit, durationMoveFinish).Eased(curveItemScaleFinish);
        item.viewSprite.Node.TweenRotation(Quaternion.Identity, durationMoveFinish).Eased(curveItemScaleFinish);
    }

    private void Arrive(ItemGameEventPickaxe item, PickaxeFinishTarget target, Node trail)
    {
        trail.SetParent(flyLayer);
        var at = target.view.Node.Position;
        Effect(effectTemplate, at, 2);
        item.Node.SetActive(false);
        target.collect();
        AudioManager.PlayEffectWithBuffer(clipItemFinish);
        target.PlayAnim();
        Effect(vfxFinishItem, at, 2);
    }

    private void Burst(Vector3 at) => Effect(impactTemplate, at, 2);

    /// <summary>Plays a pooled effect at a point of the screen for a while; it is drawn with the screen.</summary>
    private void Effect(Node template, Vector3 at, float seconds) =>
        PoolManager.SpawnFor(template, at, seconds).SetParent(flyLayer);

    /// <summary>Lays the shelf and the cells of the current step.</summary>
    private void BuildBoard()
    {
        LoadShelf();
        mission.LoadData(Game!.Step!, Game.IsOpen);
    }

    /// <summary>Lays the gems; those won before count at once on the shelf.</summary>
    private void SpawnItem()
    {
        var game = Game!;
        mission.SpawnItem(game.Step!, game.Gems);
        foreach (var gem in game.Gems.Where(gem => gem.IsWon))
            GetFinishTransform(gem.Kind)?.collect();
        mission.isBusy = false;
    }

    /// <summary>The step's shelf, shown alone, and its target for a kind of gem.</summary>
    public PickaxeFinishTarget? GetFinishTransform(string kind) =>
        CurrentShelf() is { } shelf ? shelf.Target(kind) : null;

    private PickaxeFinishCauldron? CurrentShelf()
    {
        var index = (Game?.Record.currentStep ?? 1) - 1;
        var shelf = index >= 0 && index < finishesTemplate.Length ? finishesTemplate[index] : null;
        foreach (var other in finishesTemplate)
            other.Node.SetActive(other == shelf);
        return shelf;
    }

    private void LoadShelf()
    {
        if (Game?.Step is { } step)
            CurrentShelf()?.Load(step);
    }

    private void ClearShelf()
    {
        foreach (var shelf in finishesTemplate)
            shelf.Node.SetActive(false);
    }

    /// <summary>Empties the board and its gems, in flight or not.</summary>
    private void ClearMap()
    {
        mission.ResetData();
        foreach (var gem in flyLayer.FindAllInChildren<ItemGameEventPickaxe>())
            gem.Node.SetActive(false);
        pendingClickSlot = -1;
    }

    private void Later(float seconds, Action action) => Tween.After(seconds, action).For(this);
}
