/*
 * Every way of showing a tile goes through Dress, which wakes the node and clears what an earlier
 * use left on the label. Show then starts a count, ShowChest blanks the amount, and FadeAmount
 * keeps the text and fades it.
 */
namespace Nerolith.UI;

/// <summary>A reward's tile: its picture on a rosette, and its amount, which counts up, on a ribbon.</summary>
public sealed class RewardItemInfoUI : Component
{
    private const float CountDelay = 0.5f;
    private const float CountSeconds = 0.45f;

    public Image icon = null!;
    public Label text = null!;
    public Image behindBanner = null!;
    public Image aheadBanner = null!;

    /// <summary>Shown for the timed kinds.</summary>
    public Node[] banners = [];

    public RewardInfoData? data { get; private set; }

    private static Match3RewardConfigCollection Looks => ConfigAssetData.Match3RewardConfigCollection;

    /// <param name="forceValue">Shows the amount at once.</param>
    public void Show(RewardInfoData reward, bool forceValue = false)
    {
        // The reward is stored first because UpdateValueText reads its id from data. An unknown id
        // leaves the pictures hidden but still shows an amount.
        var look = Looks.GetConfigById((data = reward).id);
        Dress(look?.icon, look?.behindBanner, look?.aheadBanner, look is { unLimited: true });
        // A count from 0 starts at "x0", or at no text for a timed kind; amounts below 2 skip it.
        UpdateValueText(forceValue || reward.value < 2 ? reward.value : 0);
        if (!forceValue && reward.value >= 2)
            Tween
                .Value(0, reward.value, CountSeconds, UpdateValueText)
                .Eased(Ease.Linear)
                .Delayed(CountDelay)
                .For(text);
    }

    /// <summary>An unknown id changes nothing.</summary>
    public void ShowChest(int chestId)
    {
        if (Looks.GetChestConfigById(chestId) is { } look)
            ShowChest(look.icon);
    }

    public void ShowChest(Sprite sprite)
    {
        Dress(sprite, null, null, isTimed: false);
        text.Text = "";
    }

    /// <summary>Leaves only the amount, which then fades.</summary>
    public void FadeAmount(float delay, float seconds)
    {
        // This also stops a running count, so the amount stays at the number it had reached.
        Dress(null, null, null, isTimed: false);
        text.TweenAlpha(0, seconds).Delayed(delay).For(text);
    }

    public void Hide() => Node.SetActive(false);

    private static void Paint(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SetActive(sprite is not null);
    }

    private void Dress(Sprite? picture, Sprite? rosette, Sprite? ribbon, bool isTimed)
    {
        Node.SetActive(true);
        // Tiles are reused, so an old count or fade would go on changing the label; callers must
        // therefore start their tweens after Dress.
        Tween.KillAllOf(text);
        text.Color = text.Color.WithAlpha(1);
        Paint(icon, picture);
        Paint(behindBanner, rosette);
        Paint(aheadBanner, ribbon);
        Array.ForEach(banners, banner => banner.SetActive(isTimed));
    }

    /// <summary>
    /// The count passes fractions: 2.6 of 4 reads "x3".
    /// </summary>
    private void UpdateValueText(float value) => text.Text = Looks.GetValueConverter(data!.id, (int)MathF.Round(value));
}
