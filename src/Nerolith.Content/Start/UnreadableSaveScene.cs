namespace Nerolith.Content;

/// <summary>What the player sees in place of play while a save file cannot be read.</summary>
internal static class UnreadableSaveScene
{
    [Scene(SceneName.UnreadableSave)]
    private static Node Build()
    {
        var screen = new UnreadableSaveScreen
        {
            message = Ink("", 56).Within(760, 560),
            quitBtn = LevelDialogs.MainButton("Quit"),
        };
        var panel = Panel(900, 1000, TitleTab("Cannot Load"), screen.message.At(0, 50), screen.quitBtn);
        return UiCanvas("UnreadableSave", Icon("ui/backdrop").Blocking(), panel).With(screen).Node;
    }
}
