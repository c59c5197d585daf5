using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Content;

/// <summary>The home screen's page.</summary>
internal static class MainMenu
{
    [Template("Popups/" + PopupPath.MAIN_MENU_POPUP)]
    private static MainMenuPopup Menu()
    {
        var level = Ink("1", 170, 340).At(0, -22);
        var play = TextButton("Play", width: 560, height: 190);
        return Page(
            new MainMenuPopup { levelText = level, playBtn = play },
            Logo().At(0, 380),
            Panel(460, 310, TitleTab("Level", 320), level).At(0, -200),
            Box(560, 190, play).At(0, -560).Playing(Loop("Invite", 1.8f).Scale(1, 1.04f, 1))
        );
    }
}
