/*
 * Builds the counters at the top of a screen, the double-progress badge and the star's flight with
 * its effects. Ticket does the work common to the counters, and Along sets them in a row under one
 * controller, which gets them in the order shown. The templates at the end are found by path, and
 * the slot rewards use the impact too.
 */
using Nerolith.Match3;
using Nerolith.UI;

namespace Nerolith.Content;

/// <summary>The counters of lives, gold and stars, and what flies to them.</summary>
internal static class Tickets
{
    /// <summary>All three, along the top of a screen.</summary>
    public static TicketController All(TicketAction onTap) =>
        Along(Lives(onTap), Gold(onTap), Ticket(new StarTicket(), "ui/star", 220, null));

    public static TicketController GoldOnly(TicketAction onTap) => Along(Gold(onTap));

    public static DoubleProgressBadge DoubleProgress()
    {
        var timer = Caption("", 34, 140);
        var badge = Box(
                170,
                190,
                Icon("rewards/double-progress", 130).At(0, 26),
                Plate("ui/pill", 170, 54).At(0, -62).Holding(timer)
            )
            .Inactive();
        // The component sits on the outer box, which stays active, so hiding the badge doesn't
        // switch off the component itself.
        return Box(170, 190, badge)
            .Node.Add(new DoubleProgressBadge { x2ConditionParent = badge.Node, timerX2Condition = timer });
    }

    public static StarFlight StarFlight() =>
        new()
        {
            visualTemplate = Template("Home/Star"),
            impactTemplate = Template("Home/Impact"),
            clipStart = Resources.Require<SoundClip>("rooms/star-leaves"),
            clipEnd = Resources.Require<SoundClip>("rooms/star-lands"),
        };

    private static TicketController Along(params TicketItem[] tickets) =>
        Row(46, tickets)
            .Pivoted(0, 0.5f)
            .Anchored(Anchors.TopLeft, 56, -88)
            .Node.Add(new TicketController { tickets = tickets });

    private static GoldTicket Gold(TicketAction onTap) => Ticket(new GoldTicket(), "ui/coin", 270, onTap);

    private static AliveTicket Lives(TicketAction onTap)
    {
        // Ticket has put the counter's own text in lives.text. The right side of the swap is read
        // first, so that text becomes the unlimited timer and a new caption on the heart takes its
        // place; aliveCount must be set after this.
        var lives = Ticket(new AliveTicket(), "ui/heart", 270, onTap);
        (lives.timerUnlimited, lives.text) = (lives.text, Caption("5", 50, 70).At(0, 4));
        lives.aliveCount = lives.text.Node;
        lives.unlimitedIcon = Icon("rewards/unlimited-lives", 116).Inactive().Node;
        lives.icon.Holding(lives.aliveCount, lives.unlimitedIcon);
        return lives;
    }

    private static T Ticket<T>(T ticket, string icon, float width, TicketAction? onTap)
        where T : TicketItem
    {
        // The icon is taken as the counter's first child, so Counter must keep it there. Its name
        // is what the clip below looks for.
        var plate = Counter(icon, out ticket.text, width).Named(typeof(T).Name);
        ticket.icon = plate.Node.Children[0].Named("Icon");
        // The punch swings the icon to 1.3 at 0.034 s, 0.91 at 0.103 s and 1.027 at 0.171 s, and
        // back to 1 at 0.24 s.
        ticket.animation = plate.Node.Add(
            new ClipPlayer { Clips = [Animate(TicketItem.CollectClip, 0.24f).On("Icon").Punch(0.3f)] }
        );
        if (onTap is not null)
            (ticket.clickBtn, ticket.actions) = (plate.Pressable(), [onTap]);
        return plate.Node.Add(ticket);
    }

    /// <summary>
    /// The tail is a sibling of the picture, so the spin and scale of the star leave it alone.
    /// </summary>
    [Template("Home/Star")]
    private static Node Star() =>
        Group(
            "Star",
            Tail(0xFFD23C, 0.6f, 0.2f),
            Picture("ui/star", 1.2f, 1.2f)
                .Order(BoardOrder.Effect + 5)
                .Playing(Animate("Fly", 0.75f).Spin(-1).Scale(0.5f, 1.25f, 0.85f))
        );

    [Template("Home/Impact")]
    private static Node Impact() => Group("Impact", Flash(size: 1.4f), Sparkles(count: 5));

    [Template("Home/Burst")]
    private static Node Burst() => Group("Burst", ShockRing(size: 3), Sparkles(count: 14));
}
