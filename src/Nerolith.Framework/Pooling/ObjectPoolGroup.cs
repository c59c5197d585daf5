namespace Nerolith;

/// <summary>Pools that are filled together, ahead of play.</summary>
public sealed record ObjectPoolGroup(string title, params InfoObjectToPool[] objectToPools) : IShared;

/// <summary>A template and the number of copies to have ready.</summary>
public readonly record struct InfoObjectToPool(SceneObject template, int Count);
