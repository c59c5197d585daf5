using System.Diagnostics;
using Nerolith.Data;
using Nerolith.Match3;
using Nerolith.Raylib;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Nerolith.Bench;

/// <summary>Two launches that print when their first frame is drawn and, at their end, their peak of memory.</summary>
internal static class WindowRuns
{
    public const string Drawn = "drawn";
    public const string Peak = "peak ";

    /// <summary>Names the save folder, which a player's launches share.</summary>
    public const string SavesVariable = "NEROLITH_BENCH_SAVES";

    private const int Level = 30;
    private const float SecondsInLevel = 5;

    public static void OpenBare()
    {
        SetTraceLogLevel(TraceLogLevel.Error);
        InitWindow(Screen.Width / 2, Screen.Height / 2, "Bare");
    }

    public static void Bare()
    {
        OpenBare();
        for (var frame = 0; frame < App.MaxFrameRate; frame++)
        {
            BeginDrawing();
            ClearBackground(Raylib_cs.Color.Black);
            EndDrawing();
            if (frame == 0)
                Console.WriteLine(Drawn);
        }
        PrintPeak();
    }

    public static void Game()
    {
        Storage.Player = new Folder(Environment.GetEnvironmentVariable(SavesVariable)!);
        GameContent.Register();
        // With the check of the configuration files and the preparing of the first scene that the game's launch makes.
        GameWindow.Run(
            () =>
            {
                Scene.Load(GameContent.StartScene);
                Scene.Add(Alone(new Tour()));
            },
            check: ConfigAssetData.FindFault,
            prepare: () => Catalogue.Prepare(GameContent.StartScene)
        );
        PrintPeak();
    }

    private static void PrintPeak() => Console.WriteLine(Peak + Process.GetCurrentProcess().PeakWorkingSet64);

    /// <summary>Goes home, into a level, and out of the game.</summary>
    private sealed class Tour : Component
    {
        protected override void OnCreate() => Node.SurvivesSceneLoads = true;

        protected override void OnStart() => StartRoutine(Steps());

        private static IEnumerator<Wait> Steps()
        {
            DataManager.TutorialDataManager.NextTutorial();
            DataManager.GamePlayData.CurrentMap = Level - 1;
            yield return Wait.NextFrame;
            Console.WriteLine(Drawn);
            while (Scene.Name != SceneName.Home || Scene.Find<TitleCard>() is not null)
                yield return Wait.NextFrame;
            Match3Logic.LeaveHomeFor(SceneName.Main);
            yield return Wait.Seconds(SecondsInLevel);
            App.Quit();
        }
    }
}
