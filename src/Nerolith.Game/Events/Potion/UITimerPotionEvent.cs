namespace Nerolith.GameEvent;

/// <summary>The Potion event's countdown.</summary>
public sealed class UITimerPotionEvent : TimerItem;
