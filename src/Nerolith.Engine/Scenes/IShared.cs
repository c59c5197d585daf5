namespace Nerolith.Engine;

/// <summary>Marks what the copies of a template refer to instead of owning: pictures, clips, curves, assets.</summary>
public interface IShared;
