namespace Nerolith.Engine;

/// <summary>Fades, disables or lets the pointer through everything at and below its node.</summary>
public sealed class UiGroup : Component, IFading
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, widgets still cover what is behind them but do not react.</summary>
    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;

    bool IFading.FadesChildren => true;
}
