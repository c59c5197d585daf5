using Nerolith.Data;
using Nerolith.UI;

namespace Nerolith.GameEvent;

/// <summary>
/// An event's own screen: its buttons, its information panel, its first-time tutorial, and how it opens over the
/// home page and gives it back. Each kind of screen keeps its one live copy.
/// </summary>
public abstract class EventScreenController<T> : Component, IEventTutorialScreen
    where T : EventScreenController<T>
{
    public ButtonCustom closeBtn = null!;
    public ButtonCustom infoBtn = null!;
    public Node infoPopup = null!;
    public ButtonCustom infoCloseBtn = null!;
    public ButtonCustom openRewardBtn = null!;

    public SoundClip music = null!;
    public SoundClip clipOpenEvent = null!;

    /// <summary>The tutorial's chain, which runs the first time the screen opens.</summary>
    public EventTutorialController tutorial = null!;
    public bool isTutorial { get; set; }

    public static T? instance => SingletonSlot<T>.Current;

    protected abstract GameEventID EventId { get; }

    public void Open()
    {
        EventScreen.Enter(Node, music, clipOpenEvent);
        CheckEvent();
    }

    /// <summary>Leaves the screen: nothing that was under way goes on, and an expired event ends here.</summary>
    public void Close()
    {
        if (isTutorial)
            return;
        StopAll();
        EventScreen.Leave(Node);
        RemoveIfExpired();
    }

    /// <summary>Creates the event or takes up the saved one, and shows it.</summary>
    public abstract void CheckEvent();

    /// <summary>The list of the step prizes.</summary>
    public abstract void OpenRewardList();

    /// <summary>Drops whatever the screen had under way, so that nothing of it runs once it is closed.</summary>
    protected abstract void StopAll();

    protected abstract void RemoveIfExpired();

    public void ShowInfo()
    {
        if (!isTutorial)
            infoPopup.SetActive(true);
    }

    /// <summary>Starts the tutorial where the screen allows it and the event was never opened before.</summary>
    protected void CheckTutorial(bool allowed)
    {
        isTutorial = allowed && DataManager.GameEventDataManager.FirstOpen(EventId);
        tutorial.Node.SetActive(isTutorial);
        if (isTutorial)
            tutorial.Begin();
    }

    /// <summary>Ends the tutorial, and remembers that it was seen.</summary>
    public void FinishTutorial()
    {
        isTutorial = false;
        tutorial.Node.SetActive(false);
        DataManager.GameEventDataManager.SetFirstOpenEvent(EventId);
    }

    protected override void OnCreate()
    {
        SingletonSlot<T>.Take((T)this, outlivesScenes: false);
        closeBtn.onClick += Close;
        infoBtn.onClick += ShowInfo;
        infoCloseBtn.onClick += () => infoPopup.SetActive(false);
        openRewardBtn.onClick += OpenRewardList;
    }

    protected override void OnDestroy() => SingletonSlot<T>.Leave((T)this);
}
