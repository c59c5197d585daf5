namespace Nerolith.Engine;

/// <summary>The lifecycle steps of a component, each named after its method.</summary>
internal enum Callback
{
    OnCreate,
    OnEnable,
    OnStart,
    OnFixedStep,
    OnFrame,
    OnLateFrame,
    OnDisable,
    OnDestroy,
}
