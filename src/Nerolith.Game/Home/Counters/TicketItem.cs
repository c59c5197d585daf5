/*
 * Paints one currency's amount into a label, with a collect clip and tap actions beside it. Each
 * subclass's Show reads the saved total and passes it to UpdateValueView, so the label holds a
 * copy that is only as fresh as the last Show.
 */
using Nerolith.Data;

namespace Nerolith.UI;

/// <summary>The counter of one currency.</summary>
public abstract class TicketItem : Component
{
    public const string CollectClip = "Collect";

    /// <summary>Where rewards land.</summary>
    public Node icon = null!;
    public Label text = null!;
    public ClipPlayer animation = null!;
    public ButtonCustom? clickBtn;
    public List<TicketAction> actions = [];

    public abstract void Show();

    /// <summary>
    /// Writes the label and not the saved data, so an amount passed here lasts only until the next
    /// Show.
    /// </summary>
    public void UpdateValueView(int value) => text.Text = TextExtension.GetDefaultString(value);

    public void PlayCollect() => animation.Play(CollectClip);

    public void InvokeAction() => actions.ForEach(action => action.ActionInvoke());

    protected override void OnCreate() => clickBtn?.onClick += InvokeAction;
}

/// <summary>The gold counter.</summary>
public sealed class GoldTicket : TicketItem
{
    public override void Show() => UpdateValueView(DataManager.GamePlayData.Gold);
}

/// <summary>The star counter.</summary>
public sealed class StarTicket : TicketItem
{
    public override void Show() => UpdateValueView(DataManager.GamePlayData.Star);
}
