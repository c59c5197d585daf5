using System.Runtime.CompilerServices;

namespace Nerolith.Game.Tests.Match3;

public class LeavingTests
{
    // A pair of specials to swap, a propeller to tap, and a board whose refill cascades.
    private const string Board = """
        R B R G Y B
        G R Y B P G
        B T V R G Y
        P G B Y R P
        Y B F G B P
        G P Y B G R
        """;

    [Fact]
    public void LeavingInTheMiddleOfSpecialsCascadesAndABoosterLeavesNothingOfTheLevelRunningOrHeld() =>
        Launch.Run(app =>
        {
            var level = app.StartLevel(BoardPicture.Level(Board).WithGoal(GoalId.Red, 999));
            var work = Watch();
            Assert.True(app.UseBooster(BoosterType.Canon, level.PointOf((0, 4))));
            app.Run(0.1f);
            level.Swap((2, 1), (2, 2));
            app.Run(0.3f);
            level.Tap((4, 2));
            app.Run(0.2f);
            Assert.True(Match3Logic.IsBusy);
            var late = new List<string>();
            StartLateWork(late);

            Match3Logic.BackToHome();
            app.RunUntil(() => Scene.Name == SceneName.Home);
            app.Run(10);

            Assert.Empty(late);
            Assert.False(IsStillHeld(work));
        });

    /// <summary>One of each kind of work that the level can start, each of which would tell if it ran to its end.</summary>
    private static void StartLateWork(List<string> late)
    {
        SequenseActionManager.After(1, () => late.Add("timeline"));
        WaitActionManager.DoVirtual(1, () => late.Add("wait"));
        DoMoveExtension.DoMove(new Node(), Vector3.One, 1).OnComplete(() => late.Add("move"));
        Tween.After(1, () => late.Add("tween"));
        Routine.Start(Later(late));
    }

    private static IEnumerator<Wait> Later(List<string> late)
    {
        yield return Wait.Seconds(1);
        late.Add("routine");
    }

    // Kept out of the test's own frame, so that no hidden local of it keeps the scope alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Watch() => new(Match3Logic.Work);

    private static bool IsStillHeld(WeakReference work)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return work.IsAlive;
    }
}
