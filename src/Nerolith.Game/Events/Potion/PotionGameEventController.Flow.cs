using System.Numerics;
using Nerolith.UI;

namespace Nerolith.GameEvent;

// The pace of play: a tap's flight, the check of a full row, a new attempt, and a solved step.
public sealed partial class PotionGameEventController
{
    /// <summary>From a full row to its check.</summary>
    public float timeConfig = 0.3f;
    public float durationMove = 0.25f;
    public float durationMoveStart = 0.25f;
    public float durationMoveFinish = 0.5f;

    /// <summary>A potion found right grows along this curve into its place.</summary>
    public Curve finishCurve = Ease.OutBack;
    public float durationFinish = 0.5f;

    /// <summary>How high a solved row's potions rise before they fall into the cauldron.</summary>
    public float liftHeight = 150;

    public Node splashTemplate = null!;
    public Node successImpact = null!;

    /// <summary>Where the screen's effects are drawn, over its rows.</summary>
    public Node effectLayer = null!;
    public SoundClip clickItemPotion = null!;
    public SoundClip clipItemSuccess = null!;
    public SoundClip clipItemFail = null!;
    public SoundClip clipMoveItem = null!;
    public SoundClip clipDropToCauldron = null!;
    public SoundClip clipPlayBack = null!;
    public SoundClip clipSpawnReward = null!;

    private float timer;

    /// <summary>Potions still flying after a tap, and back into the supply; a drag waits for both.</summary>
    private int countPotionClick;
    private int intCountPotionPlayback;

    /// <summary>From a check until the next attempt or step stands ready.</summary>
    private bool isBusy;

    public bool IsBusy => Game is { Armed: true } || isBusy || intCountPotionPlayback != 0 || countPotionClick != 0;

    /// <summary>Whether a tap on a potion is taken: not while a row waits for its check or under it.</summary>
    public bool TakesTaps => Game is { Armed: false } && !isBusy && intCountPotionPlayback == 0;

    /// <summary>An ordinary tap on a potion, also made by the tutorial.</summary>
    public void Click(PotionSlotView slot, bool inRow) => Move(slot, inRow, -1, slot.potion.Node.Position);

    /// <summary>Moves a potion as the rules allow, from where it is seen to where it goes.</summary>
    private void Move(PotionSlotView slot, bool inRow, int into, Vector3 start)
    {
        if (!TakesTaps || Game!.Tap(inRow, slot.position, into) is not { } move)
            return;
        var to = inRow ? supply! : live!;
        input.RestonePosition();
        ShowLive();
        Fly(to.slots[move.To].potion.Node, start);
        AudioManager.PlayEffectWithBuffer(clickItemPotion);
        timer = 0;
    }

    /// <summary>Moves a potion from where it was to its slot; the count falls when the flight ends or is cut short.</summary>
    private void Fly(Node potion, Vector3 start)
    {
        potion.KillTweens();
        potion.Position = start;
        countPotionClick++;
        potion.TweenLocalPosition(Vector3.Zero, durationMove).OnKill(() => countPotionClick--);
    }

    protected override void OnFrame()
    {
        if (Game is not { Armed: true } || isBusy)
            return;
        timer += Time.Delta;
        if (timer > timeConfig)
            ValidateData();
    }

    private void ValidateData()
    {
        if (Game!.ValidateData() is not { } check || live is not { } row)
            return;
        isBusy = true;
        for (var p = 0; p < check.Right.Length; p++)
        {
            var (slot, right, known) = (row.slots[p], check.Right[p], check.WasKnown[p]);
            Later(0.5f + 0.1f * p, () => Reveal(slot, right, known));
        }
        var end = 0.5f + 0.1f * check.Right.Length;
        Later(end, check.AllRight ? FinishMission : PlayBackMission);
    }

    private void Reveal(PotionSlotView slot, bool right, bool known)
    {
        if (right)
        {
            slot.MarkRight(true);
            // A potion found right before keeps its place quietly.
            if (known)
                return;
            AudioManager.PlayEffectWithBuffer(clipItemSuccess);
            slot.potion.Node.LocalScale = Vector3.Zero;
            slot.potion.Node.TweenScale(1, durationFinish).Eased(finishCurve);
            Spawn(successImpact, slot.Node.Position, 1.5f);
            return;
        }
        slot.MarkWrong(slot.Kind);
        slot.Show(-1);
        SpawnSplash(slot.Node.Position);
        AudioManager.PlayEffectWithBuffer(clipItemFail);
    }

    /// <summary>The checked row stays as an earlier attempt, and a new one comes in with the right potions in place.</summary>
    private void PlayBackMission()
    {
        if (Game is not { Step: { } step } game)
            return;
        live!.ShowAttempt(step, game.LastAttempt!);
        live = SpawnRow(step);
        ShowLive();
        BringLiveRowIn();
    }

    /// <summary>The supply's potions come back one after another, each from a way to the right of its own place.</summary>
    private void PlayBack()
    {
        var slots = supply!.slots.Where(slot => slot.Kind >= 0).ToList();
        intCountPotionPlayback = slots.Count;
        for (var i = 0; i < slots.Count; i++)
        {
            var potion = slots[i].potion.Node;
            potion.SetActive(false);
            potion.LocalPosition = playBackOffset;
            Later(
                0.25f + 0.1f * i,
                () =>
                {
                    potion.SetActive(true);
                    potion.KillTweens();
                    potion.TweenLocalPosition(Vector3.Zero, durationMove).OnKill(() => intCountPotionPlayback--);
                    AudioManager.PlayEffectWithBuffer(clipPlayBack);
                }
            );
        }
        Later(0.25f + 0.1f * slots.Count + 0.5f, () => isBusy = false);
    }

    /// <summary>A solved row's potions rise one after another, then fall into the cauldron, which brews the reward.</summary>
    private void FinishMission()
    {
        var slots = live!.slots;
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            Later(0.25f + 0.1f * i, () => LiftFromRow(slot));
        }
        Later(0.25f + 0.1f * (slots.Length - 1), PlayFinishAndGetReward);
    }

    private void LiftFromRow(PotionSlotView slot)
    {
        slot.MarkRight(false);
        var potion = slot.potion.Node;
        potion.TweenLocalPosition(new(0, liftHeight, 0), durationMoveStart).Eased(Ease.OutQuad);
        potion.TweenScale(1.2f, durationMoveStart).Eased(Ease.OutBack);
        AudioManager.PlayEffectWithBuffer(clipMoveItem);
    }

    private void PlayFinishAndGetReward()
    {
        var slots = live!.slots;
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            Later(0.25f + 0.1f * i, () => DropToCauldron(slot));
        }
        Later(durationMoveFinish + 1.25f, PlayAnimationShake);
        Later(durationMoveFinish + 1.25f + 0.1f * slots.Length, NextPotionStep);
    }

    private void DropToCauldron(PotionSlotView slot)
    {
        var potion = slot.potion.Node;
        var drop = cauldron?.GetFinishTransform(slot.position).Position ?? cauldronMouth.Position;
        potion
            .TweenPosition(drop, durationMoveFinish)
            .Eased(Ease.InQuad)
            .OnComplete(() =>
            {
                slot.Show(-1);
                potion.LocalPosition = Vector3.Zero;
                SpawnSplash(drop);
                AudioManager.PlayEffectWithBuffer(clipDropToCauldron);
            });
        potion.TweenScale(0.6f, durationMoveFinish);
    }

    /// <summary>Pays the step and moves the rules on; its reward then flies to the book.</summary>
    public void NextPotionStep()
    {
        if (Game is not { } game)
            return;
        var solved = game.Record.currentStep;
        game.NextPotionStep();
        DoPassStep();
        CollectRewardMission(solved);
    }

    /// <summary>A solved map keeps no row; otherwise the step's rows rise away and the next step's row comes in.</summary>
    private void NextStepWhenFinishVfx()
    {
        if (Game is not { IsSolved: false })
        {
            isBusy = false;
            BuildStep();
            return;
        }
        foreach (var row in missions)
            row.Node.TweenLocalPosition(row.Node.LocalPosition + new Vector3(0, riseDistance, 0), 1).Eased(Ease.InQuad);
        Later(1, () => BuildStep(comingIn: true));
    }

    /// <summary>The cauldron brews the solved row into its reward.</summary>
    private void PlayAnimationShake()
    {
        Brew();
        AudioManager.PlayEffectWithBuffer(clipSpawnReward);
    }

    private void SpawnSplash(Vector3 position) => Spawn(splashTemplate, position, 1.5f);

    /// <summary>Plays a pooled effect at a point for a while; it is drawn with the screen.</summary>
    private void Spawn(Node template, Vector3 position, float seconds) =>
        PoolManager.SpawnFor(template, position, seconds).SetParent(effectLayer);

    private void Later(float seconds, Action action) => Tween.After(seconds, action).For(this);

    /// <summary>Drops every pending step and flight, so that nothing of a closed screen runs later.</summary>
    protected override void StopAll()
    {
        work?.End();
        work = null;
        (timer, countPotionClick, intCountPotionPlayback, isBusy, dragged) = (0, 0, 0, false, null);
        ResetReward();
        ClearMap();
    }
}
