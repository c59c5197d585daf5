namespace Nerolith.Match3;

/// <summary>The bonus phase: the spare moves fly onto the board as specials, and all specials fire. A tap cuts the firing short.</summary>
public sealed class GameFinishMoveCount : Component
{
    private const float StaggerSeconds = 0.1f;
    private const float FlightSeconds = 0.5f;
    private const float SecondsToFiring = 1;
    private const float FiringInterval = 0.5f;
    private const float EffectSeconds = 2;

    private static readonly Vector3 Detour = new(-6 * Tile.Size, 0, 0);
    private static readonly ItemSpecialType[] typeSpecials =
    [
        ItemSpecialType.RocketHorizontal,
        ItemSpecialType.RocketVerticle,
        ItemSpecialType.TNT,
    ];

    private Sequence? flights;
    private float timer;

    /// <summary>The flights are over and the specials are firing.</summary>
    public static bool isPlaying { get; private set; }

    private static Match3VFXConfig Effects => ConfigAssetData.Match3VFXConfig;

    public void PlayUseMoveCount(int moveCount)
    {
        Match3Logic.currentData.fillMode = FillMode.SuperHard;
        var cells = Match3Logic.gridSlots.Where(Match3Logic.IsInPlay).ToList();
        var count = Math.Min(moveCount, cells.Count);
        flights = new Sequence().For(this);
        for (var flight = 1; flight <= count; flight++)
        {
            // One number picks both the cell and the kind.
            var draw = Rng.Level.Range(0, 1000);
            var cell = cells[draw % cells.Count];
            cells.Remove(cell);
            flights.Insert(flight * StaggerSeconds, Fly(cell, typeSpecials[draw % typeSpecials.Length]));
        }
        flights.Insert(count * StaggerSeconds + SecondsToFiring, Tween.After(0, () => isPlaying = true));
    }

    public void Stop()
    {
        flights?.Kill();
        (isPlaying, timer) = (false, 0);
    }

    protected override void OnFrame()
    {
        timer = isPlaying && !Match3Logic.HasLightBall() ? timer + Time.Delta : 0;
        if (timer <= FiringInterval)
            return;
        timer = 0;
        if (Match3Logic.GetCanFill())
            return;
        ExecuteSpecial();
        if (!Match3Logic.IsBusy)
            End();
    }

    protected override void OnLateFrame()
    {
        if (isPlaying && Input.Pressed)
            End();
    }

    // The queue refuses a special that cannot fire, so one under a curtain does not keep the phase alive.
    private static void ExecuteSpecial()
    {
        foreach (var slot in Match3Logic.gridSlots)
            if (slot.item is { IsSpecialItem: true } special)
                ManagerSolveSpecial.instance.AddExecute(special);
    }

    private static Tween Fly(GridSlot cell, ItemSpecialType kind)
    {
        var (start, end) = (GamePlayUIController.Current!.GetMoveCountPosition, cell.Node.Position);
        Node? comet = null;
        return Tween
            .Value(0, 1, FlightSeconds, along => comet!.Position = Bezier.Quadratic(start, end + Detour, end, along))
            .OnStart(() => comet = Launch(start))
            .OnComplete(() => Land(cell, kind));
    }

    private static Node Launch(Vector3 start)
    {
        AudioManager.PlayEffectWithBuffer(ConfigAssetData.Match3SoundConfig.pushMoveCountStart);
        PoolManager.SpawnFor(Effects.finishMoveCountImpact, start, EffectSeconds);
        Match3Logic.ExecuteMoveTime();
        return PoolManager.SpawnFor(Effects.finishMoveCountVFX, start, FlightSeconds + EffectSeconds);
    }

    // The board may have moved on since the cell was picked: what has fallen into it since is not always a plain piece.
    private static void Land(GridSlot cell, ItemSpecialType kind)
    {
        if (Match3Logic.IsInPlay(cell))
            Match3Logic.ChangeItem(cell, ConfigAssetData.Match3ItemSpecialConfig.GetTemplateType(kind));
        PoolManager.SpawnFor(Effects.createSpecialVfx, cell.Node.Position, EffectSeconds);
        AudioManager.PlayEffectWithBuffer(ConfigAssetData.Match3SoundConfig.pushMoveCountEnd);
    }

    private void End()
    {
        Match3Logic.Reset();
        Match3Logic.ClearBoard();
        GameFinishCondition.OpenWinPopup();
    }
}
