using System.Runtime.Versioning;
using Nerolith.Content;
using Nerolith.Data;

namespace Nerolith.Game.Tests.Saves;

/// <summary>A save file that cannot be read for now, which may well be whole: it is never taken for a damaged one.</summary>
public sealed class UnreadableFileTests
{
    private const string Wallet = GamePlayData.GAME_DATA_FILE;
    private const string Lock = "running.lock";

    [Fact]
    public void AFileHeldForAMomentIsWaitedFor()
    {
        using var saves = new TempFolder();
        Launch.Run(_ => DataManager.GamePlayData.Gold = 70, saves);
        Launch.Run(
            _ =>
            {
                Refusing(Wallet, times: 3);
                Assert.Equal(70, DataManager.GamePlayData.Gold);
            },
            saves
        );
        Assert.False(File.Exists(saves.PathOf(Wallet + ".bad")));
    }

    /// <summary>A last copy is only read in place of a damaged file; a commit puts a new one in its place.</summary>
    [Fact]
    public void ALastCopyThatCannotBeReadIsNoReasonToStop()
    {
        using var saves = new TempFolder();
        Launch.Run(_ => DataManager.GamePlayData.Gold = 70, saves);
        Launch.Run(
            _ =>
            {
                Refusing(Wallet + Journal.LastSuffix);
                DataManager.GamePlayData.Gold += 10;
            },
            saves
        );
        Assert.Equal(80, Launch.Run(_ => DataManager.GamePlayData.Gold, saves));
    }

    /// <summary>
    /// A file that the folder's open did not read, as one saved before the folder kept checksums where no host has
    /// named the game's files, and that cannot be read when it is first asked for: play goes on, and nothing more is
    /// saved in that run.
    /// </summary>
    [Fact]
    public void AFileThatCannotBeReadLaterStopsAllSavingForTheRun()
    {
        using var saves = new TempFolder();
        var older = SaveWriter.Write(new GameDataObject { gold = 5, star = 3 });
        File.WriteAllBytes(saves.PathOf(Wallet), older);
        Launch.Run(
            app =>
            {
                var folder = Refusing(Wallet);
                _ = DataManager.GamePlayData;
                app.ExpectError($"{Wallet} cannot be read");
                app.EnterScene(SceneName.Home);
                DataManager.SlotMachineDataManager.Token = 3;
                DataManager.GamePlayData.Star = 4;
                app.RunUntil(() => Scene.Find<TitleCard>() is null);
                app.Run(0.5f);
                Assert.Contains("Progress cannot be saved: a save file cannot be read.", app.Texts);
                Assert.Empty(folder.Steps);
            },
            saves
        );
        Assert.Equal([Wallet], Directory.EnumerateFiles(saves.Path).Select(Path.GetFileName));
        Assert.Equal(older, File.ReadAllBytes(saves.PathOf(Wallet)));
    }

    /// <summary>
    /// A folder saved before it kept a ledger, whose files only the game can name: the launch reads them ahead all the
    /// same, and one that cannot be read keeps the player out of play, where it sent them home without it.
    /// </summary>
    [Fact]
    public void AFileSavedBeforeTheLedgerStopsTheLaunchAsWell()
    {
        using var saves = new TempFolder();
        File.WriteAllBytes(saves.PathOf(Wallet), SaveWriter.Write(new GameDataObject { gold = 5, star = 3 }));
        File.WriteAllBytes(
            saves.PathOf(TutorialDataManager.GAME_DATA_FILE),
            SaveWriter.Write(new TutorialDataObject { currentId = 1 })
        );
        var files = saves.Contents();
        var steps = Launch.Run(
            app =>
            {
                var folder = Refusing(Wallet);
                app.StartsNoPlay(Wallet);
                return folder.Steps;
            },
            saves
        );
        Assert.Empty(steps);
        Assert.Equal(files, saves.Contents());
    }

    /// <summary>
    /// A lock file that cannot be opened, as one whose permissions were taken while a copy plays: this copy cannot tell
    /// whether another holds the folder, so it plays nothing and saves nothing, not even what the workbench sets before
    /// the first scene, and the next launch with the lock freed has it all.
    /// </summary>
    [Fact]
    public void ALockFileThatCannotBeOpenedStopsTheLaunch()
    {
        using var saves = new TempFolder();
        Launch.Run(_ => DataManager.GamePlayData.Gold = 70, saves);
        saves.Write(Lock, "");
        var files = saves.Contents();
        var steps = Launch.Run(
            app =>
            {
                var folder = Refusing(Lock);
                Assert.True(Storage.ClaimPlayer());
                DataManager.GamePlayData.Gold = 5;
                Assert.Contains("delete it while no copy of the game runs", app.StartsNoPlay(Lock));
                Assert.Contains(app.Texts, text => text.StartsWith("The lock file running.lock cannot be read"));
                return folder.Steps;
            },
            saves
        );
        Assert.Empty(steps);
        Assert.Equal(files, saves.Contents());
        Assert.Equal(70, Launch.Run(_ => DataManager.GamePlayData.Gold, saves));
    }

    [Fact]
    public void AFileThatAnotherProgramHoldsStopsTheLaunch() =>
        RefusedByTheSystem(saves => saves.Hold(Wallet), "Close the program that holds it");

    [UnixPermissionsFact]
    [UnsupportedOSPlatform("windows")]
    public void AFileWithoutPermissionsStopsTheLaunch() =>
        RefusedByTheSystem(
            saves =>
            {
                var path = saves.PathOf(Wallet);
                var mode = File.GetUnixFileMode(path);
                File.SetUnixFileMode(path, UnixFileMode.None);
                return new Restoring(() => File.SetUnixFileMode(path, mode));
            },
            "Give the file back its permissions"
        );

    /// <summary>Makes the player's folder one that refuses to read or open the file so many times.</summary>
    private static FailingFolder Refusing(string file, int times = int.MaxValue)
    {
        var folder = new FailingFolder();
        folder.Refuse(file, times);
        Storage.Player = folder;
        return folder;
    }

    /// <summary>Through the real folder: the launch plays nothing, and the next one, with the file freed, has it all.</summary>
    private static void RefusedByTheSystem(Func<TempFolder, IDisposable> refuse, string remedy)
    {
        using var saves = new TempFolder();
        Launch.Run(_ => DataManager.GamePlayData.Gold = 70, saves);
        var files = saves.Contents();
        using (refuse(saves))
            Assert.Contains(remedy, Launch.Run(app => app.StartsNoPlay(Wallet), saves));
        Assert.Equal(files, saves.Contents());
        Assert.Equal(70, Launch.Run(_ => DataManager.GamePlayData.Gold, saves));
    }

    private sealed class Restoring(Action restore) : IDisposable
    {
        public void Dispose() => restore();
    }
}

/// <summary>A fact about Unix file permissions, which a process of the administrator, who reads any file, skips.</summary>
internal sealed class UnixPermissionsFactAttribute : FactAttribute
{
    public UnixPermissionsFactAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "Windows has no Unix file permissions.";
        else if (Environment.IsPrivilegedProcess)
            Skip = "The administrator reads files whatever their permissions.";
    }
}

internal static class UnreadableLaunch
{
    /// <summary>Starts the game as a player would, and sees it play nothing; gives the error that names the file.</summary>
    public static string StartsNoPlay(this TestApp app, string file)
    {
        GameContent.Register();
        Scene.Load(GameContent.StartScene);
        app.Run(4);
        Assert.NotEqual(SceneName.Home, Scene.Name);
        Assert.Contains(app.Texts, text => text.Contains($"{file} cannot be read"));
        return app.ExpectError($"{file} cannot be read");
    }
}
