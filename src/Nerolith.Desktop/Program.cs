using Nerolith.Content;
using Nerolith.Engine;
using Nerolith.Raylib;

GameContent.Register();
return GameWindow.Run(() => Scene.Load(GameContent.StartScene));
