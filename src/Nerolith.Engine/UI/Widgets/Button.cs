/*
 * Presses, releases and changes of Interactable all end in Dim, which replaces the whole colour of
 * Face, so a tint of its own does not survive them.
 */
namespace Nerolith.Engine;

/// <summary>A plain button, which dims its picture while it is held or switched off.</summary>
public sealed class Button : Widget, IPressHandler
{
    private static readonly Color Dimmed = new(0.72f, 0.72f, 0.78f, 1);

    public event Action? Clicked;

    public Graphic? Face { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Dim(!value);
        }
    } = true;

    public void OnPointerDown(PointerEvent pointer) => Dim(true);

    /// <summary>
    /// Ends the dimming of the press, unless the button is switched off.
    /// </summary>
    public void OnPointerUp(PointerEvent pointer) => Dim(!Interactable);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    private void Dim(bool dimmed) => Face?.Color = dimmed ? Dimmed : Color.White;
}
