namespace Nerolith.UISystem;

/// <summary>How a popup or page comes and goes. Each routine lasts as long as its motion.</summary>
public class PopupAnimBase : Component
{
    /// <summary>Takes the opening's first pose, for the frame between a popup's activation and its opening.</summary>
    public virtual void Prepare() { }

    public virtual IEnumerable<Wait> Open() => [Wait.NextFrame];

    public virtual IEnumerable<Wait> Close() => [Wait.NextFrame];
}
