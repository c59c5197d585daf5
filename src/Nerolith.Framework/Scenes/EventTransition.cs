namespace Nerolith;

/// <summary>Lets an animation event run the curtain's pending action.</summary>
public sealed class EventTransition : Component
{
    public TranslationScene translation = null!;

    public void LoadGamePlay() => translation.PlayAction();
}
