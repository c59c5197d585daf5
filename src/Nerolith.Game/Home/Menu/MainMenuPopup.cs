using Nerolith.SDK;
using Nerolith.UICustom;
using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>The home screen's pages and their tabs. One instance serves the whole run.</summary>
public sealed class MainMenuPopup : PopupBase
{
    public MoveCenterAction moveCenterAction = null!;
    public GameBar gameBar = null!;
    public int initIndex;

    /// <summary>Freezes the pager and the tabs.</summary>
    public static bool Lock { get; set; }

    public override void Close()
    {
        base.Close();
        gameBar.Close();
    }

    protected override void OnOpenStart()
    {
        moveCenterAction.InitIndex(initIndex);
        gameBar.InitIndex(initIndex);
        gameBar.Open();
        AdsAdapter.instance.HideBanner();
    }
}

/// <summary>Keeps the pager still while the menu is locked.</summary>
public sealed class LockCondition : ScrollCondition
{
    public override bool Pass() => !MainMenuPopup.Lock;
}
