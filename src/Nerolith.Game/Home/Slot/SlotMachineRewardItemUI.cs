/*
 * Fills one row of the achievement popup, which calls Show and then SetLastConfig, and does so
 * again on the same object at a later opening. Show therefore sets each part that depends on the
 * achievement, for a chest as well as for a plain reward.
 */
namespace Nerolith.UI;

/// <summary>One achievement of the chain in its popup: its reward, its number, and whether it is claimed.</summary>
public sealed class SlotMachineRewardItemUI : Component
{
    public Image icon = null!;
    public Node claimed = null!;
    public Node unClaimed = null!;

    /// <summary>The link down to the row below.</summary>
    public Node connect = null!;
    public Node lockObject = null!;
    public Label textValue = null!;
    public Label[] textLevel = [];
    public Image? behindBanner;
    public Image? aheadBanner;
    public Node baseVisual = null!;
    public Node claimedVisual = null!;

    public SlotMachineAchievementData? config { get; private set; }

    public void Show(SlotMachineAchievementData row, bool isClaimed, Sprite chest)
    {
        config = row;
        claimed.SetActive(isClaimed);
        claimedVisual.SetActive(isClaimed);
        unClaimed.SetActive(!isClaimed);
        lockObject.SetActive(!isClaimed);
        baseVisual.SetActive(!isClaimed);
        var level = row.Id.ToString();
        foreach (var label in textLevel)
            label.Text = level;
        if (row.IsChest)
            ShowChest(chest);
        else
            ShowReward(row.RewardId[0], row.RewardValue[0]);
    }

    /// <summary>
    /// The popup passes true for its bottom row, which holds the chain's first achievement and has
    /// no row below to link to.
    /// </summary>
    public void SetLastConfig(bool last) => connect.SetActive(!last);

    private void ShowChest(Sprite chest)
    {
        icon.Sprite = chest;
        textValue.Text = "";
        Banner(behindBanner, null);
        Banner(aheadBanner, null);
    }

    /// <summary>
    /// Only the first reward of a row gets here. A kind without a config leaves the icon empty and
    /// both banners hidden.
    /// </summary>
    private void ShowReward(int kind, int amount)
    {
        var looks = ConfigAssetData.Match3RewardConfigCollection;
        var look = looks.GetConfigById(kind);
        icon.Sprite = look?.icon;
        textValue.Text = looks.GetValueConverter(kind, amount);
        Banner(behindBanner, look?.behindBanner);
        Banner(aheadBanner, look?.aheadBanner);
    }

    /// <summary>
    /// A row may have no image for a banner; a null sprite hides the image, so that one set earlier
    /// does not stay.
    /// </summary>
    private static void Banner(Image? banner, Sprite? sprite)
    {
        if (banner is null)
            return;
        banner.Sprite = sprite;
        banner.SetActive(sprite is not null);
    }
}
