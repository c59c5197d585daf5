/*
 * Shows the saved map plus one, so map 0 reads as level 1, and on Play leaves for the level scene
 * by way of the curtain.
 */
using Nerolith.Data;
using Nerolith.Match3;
using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>Shows which level is next, and leads into it.</summary>
public sealed class MainMenuPopup : PopupBase
{
    public Label levelText = null!;
    public ButtonCustom playBtn = null!;

    protected override void OnCreate() => playBtn.onClick += Play;

    protected override void OnOpenStart() => levelText.Text = $"{DataManager.GamePlayData.CurrentMap + 1}";

    private void Play()
    {
        // Checked before the curtain is asked for, so without the scene the menu stays open and
        // only a toast appears.
        if (!Catalogue.HasScene(SceneName.Main))
        {
            PopupManager.ShowToast("Coming soon");
            return;
        }
        TranslationScene.Show(() =>
        {
            Close();
            Match3Logic.ClearAllToLoadScene();
            SceneLoader.LoadScene(SceneName.Main);
        });
    }
}
