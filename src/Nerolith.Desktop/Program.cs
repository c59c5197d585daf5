using Nerolith.Content;
using Nerolith.Engine;
using Nerolith.Raylib;

GameContent.Register();
GameWindow.Run(() => Scene.Load(GameContent.StartScene));
