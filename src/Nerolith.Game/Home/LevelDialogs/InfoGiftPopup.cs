using Nerolith.Data;
using Nerolith.Match3;
using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>Explains what each stage of the winning streak gives. Its Play asks for no life.</summary>
public sealed class InfoGiftPopup : PopupBase
{
    public ButtonCustom playBtn = null!;

    /// <summary>The mark of each stage, shown on the player's own.</summary>
    public Node[] objectCurrent = [];

    protected override void OnCreate() => playBtn.onClick += Play;

    protected override void OnOpenStart()
    {
        foreach (var (stage, mark) in objectCurrent.Index())
            mark.SetActive(stage == DataManager.GamePlayData.WinningCount - 1);
    }

    private void Play()
    {
        Close();
        Match3Logic.LeaveHomeFor(SceneName.Main);
    }
}
