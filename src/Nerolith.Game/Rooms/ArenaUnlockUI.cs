using Nerolith.Data;
using Nerolith.Room;
using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>The button that sells one item. The purchase is saved at the tap; only the reveal waits for the stars.</summary>
public sealed class ArenaUnlockUI : Component
{
    public ButtonCustom buttonClick = null!;
    public Label valueText = null!;
    public Image picture = null!;
    public ClipPlayer animation = null!;
    public ArenaUnlockVisual visual = null!;

    private ModelConfig? config;

    /// <summary>It shows an item that the player has the stars for; even a free one takes a positive balance.</summary>
    public bool IsAffordable =>
        Node.IsActive && config is not null && DataManager.GamePlayData.Star >= Math.Max(1, config.stars);

    public void Show(ModelConfig item)
    {
        config = item;
        valueText.Text = TextExtension.GetDefaultString(item.stars);
        picture.Sprite = item.objectSpawn.FindInChildren<SpriteRenderer>()?.Sprite;
        Node.SetActive(true);
        Node.Position = Node.FindInParents<Canvas>()!
            .ScreenToWorld(Ui.ToScreen(item.activePosition, item.activePosition.Position));
        animation.Play("Show");
    }

    public void Hide() => Node.SetActive(false);

    protected override void OnCreate() => buttonClick.onClick += UnlockClick;

    private bool CanUnlock()
    {
        if (!IsAffordable)
            PopupManager.ShowToast("Not enough stars");
        return IsAffordable;
    }

    private void UnlockClick()
    {
        if (config is not { } item || !CanUnlock() || RoomLogic.visual?.TryBuy(item) != true)
            return;
        config = null;
        DataManager.GamePlayData.Star -= item.stars;
        this.PostEvent(EventID.UPDATE_UI_CURRENCY);
        animation.Play("Hide");
        visual.PlayVisual(item.stars, item.activePosition.Position, () => RoomLogic.UnlockModel(item));
    }
}
