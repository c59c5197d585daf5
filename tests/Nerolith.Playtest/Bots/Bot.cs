using Nerolith.UISystem;

namespace Nerolith.Playtest;

/// <summary>How a level ended, and with how many moves in hand.</summary>
public readonly record struct Outcome(bool Won, int MovesLeft);

/// <summary>
/// Plays a level through the pointer, from what the board shows. Before each move it waits for the
/// <see cref="BoardInvariants"/> to hold, and fails if they never do. The same seed makes the same choices.
/// </summary>
public sealed class Bot(TestApp app, PlayedLevel level, int seed = 0)
{
    private const float StallSeconds = 45;
    private const float QuietSeconds = 0.3f;
    private const int MaxRefusals = 20;

    private readonly Rng random = new(seed);
    private int movesInHand;

    /// <summary>Also swaps and taps at random while the board is moving, at uneven frame times.</summary>
    public bool IsReckless { get; init; }

    /// <summary>A further thing that a reckless bot may do in the middle of a cascade, such as using a booster.</summary>
    public Action<Rng>? Mischief { get; init; }

    private static bool IsOver => PopupManager.instance.GetPopup(LayerPopup.Sub1, out _) || !Match3Logic.HasBoard;

    /// <summary>Plays until the win popup or the out-of-moves dialog is open.</summary>
    public Outcome Play()
    {
        PlayMoves(int.MaxValue);
        app.RunUntil(() => level.Dialog is not null, StallSeconds);
        // A dialog does its work, such as paying for a win, in the frame after it was asked for.
        app.Frames(2);
        return new(level.Dialog is WinGamePlayPopup, movesInHand);
    }

    /// <summary>Plays so many moves, or fewer if the level ends, and leaves the board at rest.</summary>
    public void PlayMoves(int count)
    {
        movesInHand = level.MovesLeft;
        for (var (made, refusals) = (0, 0); AwaitRest() && made < count; )
        {
            var before = level.MovesLeft;
            var move = Choose();
            Make(move);
            app.Run(0.15f);
            // A winning move may already have been followed by the bonus phase.
            movesInHand = level.MovesLeft == before ? before : before - 1;
            (made, refusals) = level.MovesLeft == before ? (made, refusals + 1) : (made + 1, 0);
            if (refusals > MaxRefusals)
                throw Failure($"the game keeps refusing moves, last '{move}'");
            if (IsReckless)
                Meddle();
        }
    }

    /// <summary>Plays on until the board is sound and still; false if the level has ended instead.</summary>
    public bool AwaitRest()
    {
        var (deadline, restsFrom) = (Time.UnscaledNow + StallSeconds, double.MaxValue);
        for (; !IsOver; Pass(0.1f))
        {
            var fault = Match3Logic.finishMap ? "the level does not end" : BoardInvariants.FindFault();
            restsFrom = fault is null ? Math.Min(restsFrom, Time.UnscaledNow) : double.MaxValue;
            if (Time.UnscaledNow >= restsFrom + QuietSeconds)
                return true;
            if (fault is not null && Time.UnscaledNow > deadline)
                throw Failure($"after {StallSeconds} s {fault}");
        }
        return false;
    }

    private Move Choose()
    {
        var judge = new MoveJudge();
        return MoveFinder.All().MaxBy(move => judge.Rate(move) * random.Range(0.8f, 1.2f));
    }

    private void Make(Move move) => _ = move.IsTap ? level.Tap(move.From) : level.Swap(move.From, move.To);

    private void Meddle()
    {
        for (var times = random.Range(0, 5); times > 0; times--)
        {
            Pass(random.Range(0, 0.5f));
            if (IsOver || Match3Logic.finishMap)
                return;
            if (Mischief is not null && random.Range(0, 4) == 0)
                Mischief(random);
            else
                Make(MoveFinder.All() is [_, ..] moves && random.Range(0, 3) > 0 ? random.Pick(moves) : AnyMove());
        }
    }

    private Move AnyMove()
    {
        var from = random.Range(0, Match3Logic.gridSlots.Length);
        return new(from, random.Pick<int>([from, .. GridIndex.AroundCross(from)]));
    }

    private void Pass(float seconds)
    {
        for (var end = Time.UnscaledNow + seconds; Time.UnscaledNow < end; )
            app.Frame(IsReckless ? random.Range(TestApp.FrameSeconds, 0.07f) : TestApp.FrameSeconds);
    }

    private InvalidOperationException Failure(string what) =>
        new($"Stall with {level.MovesLeft} moves left (bot seed {seed}): {what}.\n{level.Picture}");
}
