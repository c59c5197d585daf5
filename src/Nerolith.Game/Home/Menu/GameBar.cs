/*
 * Marks the selected tab and turns the pager from the tab side. A tap reaches Select, which marks
 * the tab and has MoveCenterAction turn the page. A drag goes the other way: the pager calls Swip,
 * which only marks, so the two do not call each other in a circle. Open and Close share one
 * Transition.
 */
using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>The main menu's tabs.</summary>
public sealed class GameBar : MenuBase
{
    public GameBarItem[] items = [];
    public GameBarItem homeItem = null!;
    public GameBarItem shopItem = null!;
    public PopupAnim animMenu = null!;
    public MoveCenterAction actionMove = null!;

    private readonly Transition transition = new();

    public static GameBar? Current => SingletonSlot<GameBar>.Current;

    public void InitIndex(int index) => Swip(index);

    /// <summary>Marks the tab of a page, without turning to it.</summary>
    public void Swip(int index)
    {
        foreach (var tab in items)
            tab.SetSelected(tab.index == index);
    }

    public void Select(GameBarItem tab)
    {
        Swip(tab.index);
        actionMove.JumpToIndex(tab.index);
    }

    public void JumpToShop() => shopItem.Select();

    public void OpenHome() => homeItem.Select();

    public override void Open()
    {
        Node.SetActive(true);
        transition.Play(this, animMenu.Open());
    }

    public override void Close() => transition.Play(this, Closing());

    protected override void OnCreate() => SingletonSlot<GameBar>.Take(this, outlivesScenes: false);

    protected override void OnDestroy() => SingletonSlot<GameBar>.Leave(this);

    private IEnumerable<Wait> Closing()
    {
        // The node is switched off only after these waits have run out, since hiding it sooner
        // would cut the closing animation short.
        foreach (var wait in animMenu.Close().Prepend(Wait.NextFrame))
            yield return wait;
        Node.SetActive(false);
    }
}
