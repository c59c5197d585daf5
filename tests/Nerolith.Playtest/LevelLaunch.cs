using Nerolith.Content;
using Nerolith.Data;

namespace Nerolith.Playtest;

/// <summary>Starts the game and enters a level scene the way a player does, through the catalogue and the level file.</summary>
public static class LevelLaunch
{
    extension(TestApp app)
    {
        /// <summary>Plays a <see cref="BoardPicture"/> up to the player's first move.</summary>
        public PlayedLevel StartLevel(string picture) => app.StartLevel(BoardPicture.Level(picture));

        /// <summary>Plays a record up to the player's first move. A replay reads it afresh.</summary>
        public PlayedLevel StartLevel(BoardData level)
        {
            ReplaceLevelFiles(LevelFile.Write(level));
            return app.OpenLevel();
        }

        /// <summary>Plays a level of the catalogue, counted from 1, up to the player's first move.</summary>
        public PlayedLevel StartLevel(int number, int attempt = 0)
        {
            (DataManager.GamePlayData.CurrentMap, DataManager.GamePlayData.CurrentMapIndex) = (number - 1, attempt);
            return app.OpenLevel();
        }

        /// <summary>Enters a level scene and waits until its board takes input.</summary>
        public PlayedLevel OpenLevel(string scene = SceneName.Main)
        {
            app.EnterScene(scene);
            return new PlayedLevel(app).WaitForInput();
        }

        /// <summary>Changes to a scene, starting the game first if need be, and waits for nothing in it.</summary>
        public void EnterScene(string scene)
        {
            if (Scene.Name == "")
                app.StartUp();
            Match3Logic.ClearAllToLoadScene();
            Scene.Load(scene);
            app.Frame();
        }

        private void StartUp()
        {
            if (!Catalogue.HasScene(GameContent.StartScene))
                GameContent.Register();
            Scene.Load(GameContent.StartScene);
            app.Frame();
        }
    }

    public static BoardData Read(string? path) =>
        LevelFile.TryRead(
            path ?? throw new InvalidDataException("The catalogue gives no file."),
            out var level,
            out var fault
        )
            ? level
            : throw new InvalidDataException(fault);

    /// <summary>From now on every level file holds this text, or is missing.</summary>
    public static void ReplaceLevelFiles(string? text) =>
        Storage.Content = new OneLevelFolder(Storage.Content.Root, text);

    private sealed class OneLevelFolder(string root, string? text) : Folder(root)
    {
        public override string? ReadText(string path) =>
            path.StartsWith($"{LevelFile.Folder}/", StringComparison.Ordinal) ? text : base.ReadText(path);
    }
}
