/*
 * Builds the visuals that play when the reels pay out, and the controller that holds them in two
 * lists, one of them for the jackpots and the free spin. Controller makes each visual through
 * Pieces, FishOf, Jackpot or Ticket, and puts their nodes, all inactive at first, in one pane.
 * Fish fly to the bar and share one spacing component, while coins and gems fly to the gold
 * counter. The page must be laid out beforehand, since its bar and button are the targets.
 */
using Nerolith.UISystem;

namespace Nerolith.Content;

/// <summary>What the reels' payouts look like: coins and fish that fly to their counters, a jackpot, a ticket.</summary>
internal static class SlotRewards
{
    /// <summary>
    /// These ids must match those in SlotReels.Items, where 1 is the fish and 5 the free spin.
    /// </summary>
    private const int Fish = 1;
    private const int Coins = 2;
    private const int Gem = 3;
    private const int GoldenFish = 4;
    private const int FreeSpin = 5;

    public static SlotMachineCollectReward Controller(SlotMachineMenuItem page, Node gold)
    {
        var spacing = new ConditionSpawnVfx();
        // The bar is the parent of the condition's node, so that node must already be in the tree,
        // and the bar must carry the ClipPlayer that the fish visuals fetch from it.
        var bar = page.valueConditionUI.Node.Parent!;
        var controller = new SlotMachineCollectReward
        {
            templateFish = Template("Slot/FishPiece"),
            rewardVisuals =
            [
                Pieces(new CollectSmallCoin { idReward = Coins }, "Slot/CoinPiece", gold),
                Pieces(new CollectSmallCoin { idReward = Gem }, "Slot/CoinPiece", gold),
                FishOf(new CollectSmallFish { idReward = Fish }, "Slot/FishPiece", bar, spacing),
                FishOf(new CollectSmallFish { idReward = GoldenFish }, "Slot/GoldenFishPiece", bar, spacing),
            ],
            rewardVisualsState3 =
            [
                Jackpot(Fish, "Slot/FishPiece", bar, spacing),
                Jackpot(Coins, "Slot/CoinPiece", gold, null),
                Jackpot(Gem, "Slot/CoinPiece", gold, null),
                Jackpot(GoldenFish, "Slot/GoldenFishPiece", bar, spacing),
                Ticket(page.freeSpinBtn.Node),
            ],
        };
        // The visuals can give their nodes here because each helper has already added its visual
        // to a box. The shared spacing joins the pane, which stays active while the visuals are
        // hidden.
        return Pane(
                "SlotRewards",
                controller.rewardVisuals.Concat(controller.rewardVisualsState3).Select(visual => visual.Node)
            )
            .With(spacing)
            .Node.Add(controller);
    }

    /// <summary>The amount, over the reel that paid it; the pieces come out of it.</summary>
    private static T Pieces<T>(T visual, string piece, Node target)
        where T : CollectSmallPieces
    {
        // The text's clip starts at activation. Its four opacities fall at 0, 0.47, 0.93 and 1.4
        // s, so the amount is fully visible for the middle third of its rise.
        var amount = Caption("+0", 72, 260).Outlined(Color.Hex(0x5A2A02));
        visual.template = Template(piece);
        visual.impact = Template("Home/Impact");
        visual.targetMove = target;
        visual.textReward = [amount];
        return Box(0, 0, amount.At(0, -20).Playing(Animate("Rise", 1.4f).MoveY(0, 90).Fade(0, 1, 1, 0)))
            .Named(visual.GetType().Name)
            .Inactive()
            .Node.Add(visual);
    }

    /// <summary>
    /// Adds what only fish need, such as the bar's catch clip and the sounds, then leaves the
    /// common setup and the node to Pieces.
    /// </summary>
    private static CollectSmallFish FishOf(CollectSmallFish visual, string piece, Node bar, ConditionSpawnVfx spacing)
    {
        visual.conditionController = spacing;
        visual.anim = bar.Get<ClipPlayer>();
        visual.nameAnim = SlotChain.CatchClip;
        visual.clipStep = Resources.Require<SoundClip>("slot/fish");
        visual.clipMove = Resources.Require<SoundClip>("home/reward-fly");
        visual.curveScale = Curve.Of(0, 1.3f, 1);
        return Pieces(visual, piece, bar);
    }

    /// <summary>A burst of light behind the sum of all three reels.</summary>
    private static CollectSmallFishAll Jackpot(int item, string piece, Node target, ConditionSpawnVfx? spacing)
    {
        // A null spacing also marks a target whose ClipPlayer isn't wanted: coins and gems pass
        // null and get no catch animation.
        var sum = Caption("+0", 96, 420).Outlined(Color.Hex(0x5A2A02));
        var visual = new CollectSmallFishAll
        {
            idReward = item,
            count = 8,
            template = Template(piece),
            impact = Template("Home/Impact"),
            targetMove = target,
            textReward = [sum],
            conditionController = spacing,
            anim = spacing is null ? null : target.Get<ClipPlayer>(),
            nameAnim = SlotChain.CatchClip,
            vfxJackPot = Template("Slot/JackpotLight"),
            clip = Resources.Require<SoundClip>("slot/jackpot"),
            clipMove = Resources.Require<SoundClip>("home/reward-fly"),
            timeDelay = 0.35f,
            timeUnlock = 1.2f,
        };
        // The clip below lasts from timeDelay to timeAlive, so timeAlive must stay above 0.35 s.
        // Its eight values are a seventh of that span apart: the sum peaks at 1.1 after one
        // seventh, settles at 1 after two and fades only in the last.
        var value = Box(0, 0, Icon("slot/burst", 460).Playing(Loop("Turn", 6).Spin(-1)), sum.At(0, -10));
        // It shows once the light has burst, and is gone when the picture ends.
        var pop = Animate("Pop", visual.timeAlive - visual.timeDelay)
            .Scale(0.3f, 1.1f, 1, 1, 1, 1, 1, 1)
            .Fade(1, 1, 1, 1, 1, 1, 1, 0);
        visual.rewardValue = value.Playing(pop).Node;
        return Box(0, 0, value).Named($"Jackpot{item}").Inactive().Node.Add(visual);
    }

    private static CollectFreeSpin Ticket(Node button)
    {
        // Only the icon is handed over as the part to move; the box around it holds the component.
        var icon = Icon("slot/free-spin", 220);
        var visual = new CollectFreeSpin
        {
            idReward = FreeSpin,
            moveTrans = icon.Node,
            targetMove = button,
            impact = Template("Home/Impact"),
            clip = Resources.Require<SoundClip>("slot/jackpot"),
        };
        return Box(0, 0, icon).Named("FreeSpinTicket").Inactive().Node.Add(visual);
    }

    [Template("Slot/CoinPiece")]
    private static Image CoinPiece() => Icon("ui/coin", 84);

    [Template("Slot/FishPiece")]
    private static Image FishPiece() => Icon("slot/fish", 96);

    [Template("Slot/GoldenFishPiece")]
    private static Image GoldenFishPiece() => Icon("slot/golden-fish", 96);

    /// <summary>
    /// The confetti outlasts the rest, at up to 2 s against 0.45 s for the sparks.
    /// </summary>
    [Template("Slot/JackpotLight")]
    private static Node JackpotLight() =>
        Group("JackpotLight", Flash(size: 4), ShockRing(size: 5), Sparks(count: 20), Confetti(40));
}
