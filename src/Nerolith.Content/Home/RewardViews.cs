using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Content;

/// <summary>Rewards as tiles: in popups, in a chest's list, and on their way to the counters.</summary>
public static class RewardViews
{
    public static RewardItemInfoUI Tile()
    {
        var tile = new RewardItemInfoUI
        {
            behindBanner = Icon("rewards/rosette", 200),
            icon = Icon("ui/coin", 146).At(0, 8),
            aheadBanner = Icon("rewards/ribbon").Sized(228, 76).At(0, -88),
            text = Caption("", 44, 150).At(0, -84),
            banners = [Icon("home/clock", 64).At(72, 72).Node],
        };
        return Box(210, 240, [tile.behindBanner, tile.icon, tile.aheadBanner, tile.text, .. tile.banners])
            .Named("Reward")
            .Inactive()
            .Node.Add(tile);
    }

    /// <summary>Tiles that pop up and shrink away where a prize was won.</summary>
    [Template("Rewards/FlyIn")]
    /// <param name="reach">How far from its middle the prizes may pop, for a place won near an edge.</param>
    public static CollectRewardVisual FlyIn(float reach = 0)
    {
        var pop = Animate("Pop", 1.2f).Scale(0, 1, 1, 1, 1, 1, 0);
        var visual = new CollectRewardVisual
        {
            poolRewardUI = [Tile().Playing(pop)],
            positionRandom = [.. Enumerable.Range(-2, 5).Select(i => Box(0, 0).At(90 * i, i % 2 * 50).Node)],
            clipRewardFly = Resources.Require<SoundClip>("home/reward-fly"),
            reach = reach,
        };
        return Box(0, 0, [.. visual.poolRewardUI, .. visual.positionRandom]).Node.Add(visual);
    }

    /// <summary>Three arches, the longest on top, each of up to six tiles side by side.</summary>
    public static RewardParabol Arches()
    {
        ParabolTransform[] rows =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(row =>
                    Alone(new ParabolTransform { left = new(-720, -230), right = new(720, -230) }).At(0, -270 * row)
                ),
        ];
        var spread = new RewardParabol
        {
            rows = new() { items = rows },
            items = [Tile()],
        };
        return Box(0, 0, [.. rows, .. spread.items]).With(spread.rows).Node.Add(spread);
    }

    /// <summary>Hidden until it is shown.</summary>
    public static RewardInfoUI ChestList()
    {
        var row = new RewardInfoRows
        {
            items = [.. Enumerable.Range(0, 4).Select(_ => Tile())],
            connects = [.. Enumerable.Range(0, 3).Select(_ => Icon("ui/plus", 44).Node)],
        };
        Row(0, row.items.SelectMany((tile, i) => row.connects.Skip(i).Take(1).Prepend(tile.Node))).With(row);
        var rows = Column(10, row).Padded(0, 40);
        rows.Node.Add(new Image { Sprite = Art("ui/toast"), Mode = ImageMode.Sliced }).Rect.Width = 1050;
        return rows.Inactive().Node.Add(new RewardInfoUI { items = [row] });
    }

    public static CollectUIContition AmountBadge()
    {
        var text = Caption("", 44, 110);
        return Plate("ui/badge", 140, 72).Holding(text).Node.Add(new CollectUIContition { valueText = text });
    }

    internal static SetupRewardTransform Targets(HomeMenuItem page, Node playButton)
    {
        var targets = new SetupRewardTransform
        {
            rewardTransform =
            [
                new([RewardConfigType.Gold], CounterOf<GoldTicket>(page).icon),
                new([RewardConfigType.UnLimitedLives], CounterOf<AliveTicket>(page).icon),
            ],
            defaultTrans = playButton,
            items = [Tile()],
            positions = [.. Enumerable.Range(-1, 3).Select(step => Group("Start").At(260 * step, 0))],
        };
        return Pane("RewardTargets", [.. targets.positions, .. targets.items]).Node.Add(targets);
    }

    internal static CollectRewardEffect HomeFlights(HomeMenuItem page)
    {
        var effect = new CollectRewardEffect
        {
            targetGold = CounterOf<GoldTicket>(page),
            targetLive = CounterOf<AliveTicket>(page),
            targetPowerUp = page.setupTransform.defaultTrans,
            powerAnim = page.setupTransform.defaultTrans.Get<ClipPlayer>(),
            poolRewardItems = [Tile()],
            poolCoin = [Icon("ui/coin", 150).Inactive()],
            impactTemplate = Template("Home/Impact"),
            effectFinish = Template("Home/Burst"),
            clipSpawn = Resources.Require<SoundClip>("home/reward"),
            clipFinish = Resources.Require<SoundClip>("home/collected"),
            clipCoin = Resources.Require<SoundClip>("home/coin"),
        };
        return Pane("RewardFlights", [.. effect.poolRewardItems, .. effect.poolCoin]).Node.Add(effect);
    }

    private static T CounterOf<T>(HomeMenuItem page) => page.tickets.tickets.OfType<T>().Single();

    [Template(PopupManager.PopupResourcePath + PopupPath.REWARD_COLLECTED_POPUP)]
    private static RewardCollectedPopup Collected()
    {
        var popup = new RewardCollectedPopup
        {
            rewardParabol = Arches(),
            clipOpen = Resources.Require<SoundClip>("home/collected"),
        };
        // A row of six is as wide as the panel, so the arches are drawn smaller than a tile elsewhere. The panel is as
        // tall as three rows need; the popup fits it to the rows it shows, which hang from its top, while Collect keeps
        // to its foot.
        const float collectRise = 125;
        const float collectHeight = 160;
        var panel = Panel(
            1040,
            1060,
            TitleTab("Rewards!"),
            popup.rewardParabol.Scaled(0.68f).Anchored(Anchors.Top, 0, -210),
            TextButton("Collect", width: 520, height: collectHeight).Anchored(Anchors.Bottom, 0, collectRise).Closing()
        );
        (popup.panel, popup.foot) = (panel.Rect, collectRise + collectHeight / 2 + 60);
        return Modal(popup, Rays().At(0, 120), panel.At(0, -60));
    }

    internal static Image Rays() => Icon("fx/rays", 1300).Tinted(0xFFD978, 0.45f).Playing(Loop("Turn", 24).Spin(-1));
}
