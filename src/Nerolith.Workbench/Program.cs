/*
 * Parses the command line, prepares a save folder and the player's data from it, and opens the
 * game window on the chosen scene. Content and scenes are registered before parsing, because the
 * validation of a scene name looks them up. The action then works in a fixed order: listing,
 * configuration check, clock, save folder, claim on the saves, changes to the data, and last the
 * window. Options left out come back as null and leave their data alone. A failed configuration
 * check or claim ends the run with exit code 1.
 */
using System.CommandLine;
using Nerolith;
using Nerolith.Data;
using Nerolith.Match3;
using Nerolith.Raylib;
using Nerolith.Workbench;
using Nerolith.Workbench.Sort;

// Both calls must come before the parse: the validator of --scene and the output of --list read
// the catalogue.
GameContent.Register();
Catalogue.Add(typeof(Program).Assembly);

var scene = new Option<string>("--scene")
{
    Description = "The scene to open once the game has started up",
    HelpName = "NAME",
};
// Only a single token is checked here; a missing or surplus value is left to the parser.
scene.Validators.Add(result =>
{
    if (result.Tokens is [var name] && !Catalogue.HasScene(name.Value))
        result.AddError($"There is no scene '{name.Value}'; --list names them all.");
});
var saves = new Option<DirectoryInfo>("--saves")
{
    Description = "The folder for saves and the log; the sort scenes keep one apart by default",
    HelpName = "DIR",
};
var level = LevelOption("--level", "Play this level, counted from 1");
var combat = LevelOption("--combat", "Play this combat level, counted from 1");
var wave = new Option<string>("--wave")
{
    Description = "Play one file of MapData/Combat/Waves, named without its ending",
    HelpName = "NAME",
};
var gold = AmountOption("--gold", "Give the player this much gold");
var lives = AmountOption("--lives", "Give the player this many lives, up to five");
var tokens = AmountOption("--tokens", "Give the player this many slot machine tokens");
var clock = new Option<DateTimeOffset?>("--clock")
{
    Description = "Set the device's clock to this time at start-up (one before December 2026 is refused)",
    HelpName = "TIME",
};
var list = new Option<bool>("--list") { Description = "Name the scenes and exit" };

var command = new RootCommand($"Opens any scene of {App.Name}, on a save folder of its own.")
{
    scene,
    level,
    combat,
    wave,
    saves,
    gold,
    lives,
    tokens,
    clock,
    list,
};
command.SetAction(options =>
{
    // Listing ends the run before the configuration is checked or a save folder is touched.
    if (options.GetValue(list))
    {
        Console.WriteLine(string.Join(Environment.NewLine, Catalogue.SceneNames));
        return 0;
    }
    // As in the game: a damaged configuration stops here, before the saves are claimed.
    if (ConfigAssetData.FindFault() is { } fault)
    {
        Console.Error.WriteLine(fault);
        return 1;
    }
    // The sort scenes move the player's level on, so they keep a save folder apart from the other scenes'.
    var isSort = options.GetValue(scene)?.StartsWith(SortScene.Name, StringComparison.Ordinal) == true;
    // A folder given with --saves wins, even for a sort scene.
    var folder =
        options.GetValue(saves)?.FullName ?? Storage.InLocalData($"{App.Name}.{(isSort ? "Sort" : "Workbench")}").Root;
    // The clock is shifted before the timer for lives is set below, since that timer starts from
    // the wall clock.
    if (options.GetValue(clock) is { } time)
        Time.WallClock = new ShiftedClock(Time.WallClock, time);
    // The folder is put in place before the saves are claimed and before the code below changes
    // any player data, so that those changes belong to this folder.
    Storage.Player = new Folder(folder);
    if (!GameWindow.ClaimSaves())
        return 1;
    var destination = options.GetValue(scene);
    if (options.GetValue(gold) is { } coins)
        DataManager.GamePlayData.Gold = coins;
    if (options.GetValue(lives) is { } count)
    {
        // The wait for the next life starts now, so that lives owed by an older wait do not make up the count.
        DataManager.GamePlayData.Alive = count;
        DataManager.GameTimerData.SetAliveCountTimer(
            Time.WallClock.GetUtcNow().ToUnixTimeSeconds(),
            GamePlayData.AliveAddSpace
        );
    }
    if (options.GetValue(tokens) is { } spins)
        DataManager.SlotMachineDataManager.Token = spins;
    // Levels count from 1 on the command line and from 0 in the data: --level 12 stores map 11, at
    // its first index. The destination is filled in only when --scene gave none.
    if (options.GetValue(level) is { } number)
    {
        (DataManager.GamePlayData.CurrentMap, DataManager.GamePlayData.CurrentMapIndex) = (number - 1, 0);
        destination ??= SceneName.Main;
    }
    // Given together with --level, this still sets the combat progress, but the destination is
    // already Main and stays so.
    if (options.GetValue(combat) is { } combatNumber)
    {
        var progress = DataManager.CombatChallengeDataManager;
        (progress.CurrentMap, progress.CurrentMapIndex) = (combatNumber - 1, 0);
        destination ??= SceneName.MainCombat;
    }
    if (options.GetValue(wave) is { } name)
    {
        // Each entry gets the one wave file as its whole list, so the wave plays whichever combat
        // level the progress points to.
        foreach (var entry in ConfigAssetData.ChallengeCombatMapConfig.configs)
            entry.pathCombats = [$"{WaveFile.Folder}/{name}"];
        destination ??= SceneName.MainCombat;
    }
    // The start-up is passed as a function for the window to run. The destination is null when no
    // option chose one, and the window's result becomes the exit code.
    return GameWindow.Run(() => Shortcut.StartUpThen(destination), $"{App.Name} Workbench");
});

// The library's own handling of Ctrl+C would wait for a window that never learns of it.
return command.Parse(args).Invoke(new() { ProcessTerminationTimeout = null });

// Builds an option whose value is null when it is left out. The validator speaks up only for a
// number below 1; text such as "abc" fails TryParse here and is left to the parser's own
// conversion to report.
static Option<int?> LevelOption(string name, string description)
{
    var option = new Option<int?>(name) { Description = description, HelpName = "N" };
    option.Validators.Add(result =>
    {
        if (result.Tokens is [var text] && int.TryParse(text.Value, out var number) && number < 1)
            result.AddError("Levels are counted from 1.");
    });
    return option;
}

// Works as LevelOption does, but lets 0 through. Since only null means "not given", --gold 0
// really sets the gold to 0.
static Option<int?> AmountOption(string name, string description)
{
    var option = new Option<int?>(name) { Description = description, HelpName = "N" };
    option.Validators.Add(result =>
    {
        if (result.Tokens is [var text] && int.TryParse(text.Value, out var number) && number < 0)
            result.AddError("An amount cannot be below 0.");
    });
    return option;
}
