/*
 * Works in two calls: AddAction queues a waiting step, and PlayEffect later arms it with the
 * flight. The step's next update locks the popups and starts the flight, whose end sets finish,
 * and the step's exit unlocks them. A step that is not armed does not finish.
 */
using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>Flies the stars won since the last visit into their counter, as one step of the home queue.</summary>
public sealed class CollectCurrencyStar : Component
{
    private const int MostStars = 5;
    private const float EffectSeconds = 2;

    public TicketItem target = null!;
    public Node start = null!;
    public Node vfxSpawn = null!;
    public StarFlight flight = null!;

    private WaitCollectStar? actionWait;

    private static int Stars => DataInGame.GetValue(CurrencyType.Star);

    /// <summary>Takes a place in the queue, unless an opening that was cut short has left one there.</summary>
    public void AddAction()
    {
        // Without a home controller both sides are null, so nothing is queued; a step kept from
        // another home does not match and is replaced.
        if (Stars <= 0 || actionWait?.Queue == HomeController.Current)
            return;
        HomeController.AddActionWait(actionWait = new());
    }

    public void PlayEffect()
    {
        if (actionWait is not { } step)
            return;
        // Read before the reset below: 12 stars fly as 5, and 3 as 3.
        var count = Math.Min(Stars, MostStars);
        step.actionStart = () => Fly(count, step);
        actionWait = null;
        DataInGame.ResetCurrency(CurrencyType.Star);
    }

    private void Fly(int count, WaitCollectStar step)
    {
        PoolManager.SpawnFor(vfxSpawn, start.Position, EffectSeconds);
        flight.Play(count, start.Position, target.icon.Position, target.PlayCollect, () => step.finish = true);
    }

    private sealed class WaitCollectStar : ActionWait
    {
        public Action? actionStart;
        public bool finish;

        public HomeController? Queue { get; } = HomeController.Current;

        public override void OnUpdate(float deltaTime)
        {
            if (actionStart is null)
                return;
            PopupManager.Lock(true);
            actionStart();
            // Cleared so that updates during the flight do not start it again.
            actionStart = null;
        }

        public override bool IsFinished() => finish;

        public override void OnExit() => PopupManager.Lock(false);
    }
}
