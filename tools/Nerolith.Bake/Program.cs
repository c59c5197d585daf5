/*
 * Defines two commands: "bake" brings the output folder up to date through Baker, and "sheet"
 * draws chosen SVGs on one picture through ContactSheet. Both hand their errors to Report, whose
 * result becomes the exit code.
 */
using System.CommandLine;
using Nerolith.Bake;

var content = new Argument<DirectoryInfo>("content") { Description = "The folder that holds art, fonts and sounds." };
var output = new Argument<DirectoryInfo>("output") { Description = "Receives \"baked\" and the tool's cache." };
// A missing content folder is refused while parsing; the output folder may be missing, because
// Ledger creates it.
var bake = new Command("bake", "Bakes whatever changed since the last run.") { content.AcceptExistingOnly(), output };
bake.SetAction(given => Report(new Baker(given.GetRequiredValue(content), given.GetRequiredValue(output)).Run()));

var png = new Argument<FileInfo>("png") { Description = "The picture to write." };
var sources = new Argument<string[]>("sources") { Description = "SVG files and folders of them." };
var cell = new Option<int>("--cell") { Description = "Pixels for each picture.", DefaultValueFactory = _ => 160 };
var sheet = new Command("sheet", "Draws pictures on one labelled contact sheet.") { png, sources, cell };
sheet.SetAction(given =>
    Report(new ContactSheet(given.GetValue(cell)).Write(given.GetRequiredValue(sources), given.GetRequiredValue(png)))
);

return new RootCommand("Turns Nerolith's art, fonts and sound recipes into what the game loads.") { bake, sheet }
    .Parse(args)
    .Invoke();

// Writes one line per error to the error stream and gives 1 if there were any, so that a calling
// build can tell that the run failed.
static int Report(IReadOnlyCollection<SourceError> errors)
{
    foreach (var error in errors)
        Console.Error.WriteLine(error);
    return errors.Count == 0 ? 0 : 1;
}
