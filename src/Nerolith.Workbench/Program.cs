using System.CommandLine;
using Nerolith.Raylib;
using Nerolith.Workbench;

GameContent.Register();
Catalogue.Add(typeof(Program).Assembly);

var scene = new Option<string>("--scene")
{
    Description = "The scene to open once the game has started up",
    HelpName = "NAME",
};
scene.Validators.Add(result =>
{
    if (result.Tokens is [var name] && !Catalogue.HasScene(name.Value))
        result.AddError($"There is no scene '{name.Value}'; --list names them all.");
});
var saves = new Option<DirectoryInfo>("--saves")
{
    Description = "The folder for saves and the log",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo(Storage.InLocalData($"{App.Name}.Workbench").Root),
};
var list = new Option<bool>("--list") { Description = "Name the scenes and exit" };

var command = new RootCommand($"Opens any scene of {App.Name}, on a save folder of its own.") { scene, saves, list };
command.SetAction(options =>
{
    if (options.GetValue(list))
    {
        Console.WriteLine(string.Join(Environment.NewLine, Catalogue.SceneNames));
        return;
    }
    Storage.Player = new Folder(options.GetRequiredValue(saves).FullName);
    GameWindow.Run(() => Shortcut.StartUpThen(options.GetValue(scene)), $"{App.Name} Workbench");
});

// The library's own handling of Ctrl+C would wait for a window that never learns of it.
return command.Parse(args).Invoke(new() { ProcessTerminationTimeout = null });
