using Nerolith;
using Nerolith.Content;
using Nerolith.Engine;
using Nerolith.Raylib;

GameContent.Register();

// A damaged configuration would fail in the middle of play: it stops the game here, before any save is read.
if (ConfigAssetData.FindFault() is { } fault)
{
    Console.Error.WriteLine(fault);
    return 1;
}
return GameWindow.Run(() => Scene.Load(GameContent.StartScene));
