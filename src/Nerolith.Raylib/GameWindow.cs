using System.Runtime;
using Raylib_cs;

namespace Nerolith.Raylib;

/// <summary>Hosts the game in a resizable window.</summary>
public static class GameWindow
{
    private const string IconSprite = "icon/window";

    // Leaves room for the title bar and a task bar.
    private const float MonitorShare = 0.88f;

    /// <summary>The run's log, which keeps what the window and the save folder report from the first line on.</summary>
    private static LogFile RunLog => field ??= new();

    /// <summary>
    /// Opens the window, calls <paramref name="start"/> and plays until the window is closed. Gives the exit code:
    /// 1 when <paramref name="check"/> finds a fault, which it prints, or when another copy of the game runs on the
    /// same save folder, and no window is shown then; 1 too when a save file could not be read, which the first scene
    /// says in place of play.
    /// </summary>
    /// <param name="check">
    /// Runs on another core while the window opens unseen, and touches neither the window nor the save folder: the
    /// folder is claimed only once it has passed.
    /// </param>
    /// <param name="prepare">Runs after a check that passes, on its core, with the content to itself.</param>
    public static int Run(Action start, string title = App.Name, Func<string?>? check = null, Action? prepare = null)
    {
        // Opening the window takes about as long as the check and the preparing together.
        var checking = Task.Run(() =>
        {
            var fault = check?.Invoke();
            if (fault is null)
                prepare?.Invoke();
            return fault;
        });
        string? Fault() => checking.GetAwaiter().GetResult();
        using var log = RunLog;
        RaylibLog.Connect(Fault);
        Open(title);
        if (Fault() is { } fault)
        {
            CloseWindow();
            Console.Error.WriteLine(fault);
            return 1;
        }
        if (!ClaimSaves())
        {
            CloseWindow();
            return 1;
        }
        CompileAhead();
        Show();
        using var sound = new SoundDevice();
        start();
        Play();
        CloseWindow();
        return Journal.Open() is null ? 0 : 1;
    }

    /// <summary>
    /// Keeps the save folder for this process, starts the run's log in it and opens it; says so and gives false when
    /// another copy has it. A file that another program holds for a moment is waited for here, before the window shows.
    /// </summary>
    public static bool ClaimSaves()
    {
        if (Storage.ClaimPlayer())
        {
            RunLog.Open();
            Journal.Open();
            return true;
        }
        Console.Error.WriteLine($"{App.Name} is already running on the save folder {Storage.Player.Root}.");
        return false;
    }

    /// <summary>Lets another core compile what the last launch needed, ahead of this one.</summary>
    private static void CompileAhead()
    {
        ProfileOptimization.SetProfileRoot(Storage.Player.Root);
        ProfileOptimization.StartProfile("launch.profile");
    }

    /// <summary>Opens the window hidden, in its place on the monitor.</summary>
    private static void Open(string title)
    {
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow);
        InitWindow(Screen.Width / 2, Screen.Height / 2, title);
        SetExitKey(KeyboardKey.Null);
        SetWindowMinSize(Screen.Width / 6, Screen.Height / 6);
        FitToMonitor(GetCurrentMonitor());
    }

    private static void Show()
    {
        if (Resources.Load<Sprite>(IconSprite) is { } icon)
            PageTextures.WithImage(icon.Page, SetWindowIcon);
        ClearWindowState(ConfigFlags.HiddenWindow);
    }

    private static void FitToMonitor(int monitor)
    {
        var (width, height) = (GetMonitorWidth(monitor), GetMonitorHeight(monitor));
        if (height <= 0)
            return;
        var view = Letterbox.Within(width, (int)(height * MonitorShare));
        var corner = GetMonitorPosition(monitor) + new Vector2(width - view.Width, height - view.Height) / 2;
        SetWindowSize(view.Width, view.Height);
        SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private static void Play()
    {
        using var player = new DrawListPlayer();
        var input = new InputDevices();
        var pace = new FramePace();
        while (!WindowShouldClose() && !App.IsQuitting)
        {
            App.WindowPixels = (GetRenderWidth(), GetRenderHeight());
            GameLoop.Tick(pace.BeginFrame());
            var picture = RenderQueue.Draw();
            BeginDrawing();
            player.Play(picture, Letterbox.Within(GetRenderWidth(), GetRenderHeight()));
            pace.Count(picture);
            // Raylib reads the devices as the frame ends; each of its readings is taken once.
            EndDrawing();
            input.Read();
            pace.WaitForNextFrame(input);
        }
        Log.Info(pace.Summary);
    }
}
