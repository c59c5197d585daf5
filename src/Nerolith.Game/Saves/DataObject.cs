namespace Nerolith.Data;

/// <summary>The root record of a save file.</summary>
/// <remarks>
/// A record's namespace, class name and public fields are written into the player's files, the fields in the order of
/// their declaration. Renaming any of them loses what players have saved.
/// </remarks>
[Serializable]
public abstract class DataObject;
