namespace Nerolith;

/// <summary>Where the advertising and analytics service starts. This build has none, so nothing is sent anywhere.</summary>
public sealed class InitPublisherSdk : Component
{
    protected override void OnCreate() => Log.Info("Setup Success");
}
