using Nerolith;
using Nerolith.Content;
using Nerolith.Engine;
using Nerolith.Raylib;

GameContent.Register();

// A damaged configuration would fail in the middle of play: it stops the game before any save is read. It is checked
// while the window opens, unseen, and then the first scene is made ready.
return GameWindow.Run(
    () => Scene.Load(GameContent.StartScene),
    check: ConfigAssetData.FindFault,
    prepare: () => Catalogue.Prepare(GameContent.StartScene)
);
