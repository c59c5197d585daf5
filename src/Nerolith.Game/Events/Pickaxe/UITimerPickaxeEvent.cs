namespace Nerolith.GameEvent;

/// <summary>The Pickaxe event's countdown.</summary>
public sealed class UITimerPickaxeEvent : TimerItem;
