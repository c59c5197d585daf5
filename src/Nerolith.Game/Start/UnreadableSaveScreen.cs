using Nerolith.UI;

namespace Nerolith;

/// <summary>
/// Tells which save file cannot be read, why and how to free it. It stands in place of play: the game starts only
/// once it can read every file, so that nothing is played, nor saved, from a part of the player's state. Opened while
/// every file can be read, it has nothing to say, and goes home.
/// </summary>
public sealed class UnreadableSaveScreen : Component
{
    public Label message = null!;
    public ButtonCustom quitBtn = null!;

    protected override void OnCreate()
    {
        quitBtn.onClick += App.Quit;
        if (Journal.Open() is { } save)
            message.Text = save.Message;
        else
            SceneLoader.LoadScene(SceneName.Home);
    }
}
