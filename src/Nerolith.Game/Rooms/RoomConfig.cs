namespace Nerolith.Room;

/// <summary>A room's stages, in order.</summary>
public sealed record RoomConfig(int id, List<RoomModel> roomModels)
{
    public RoomModel? GetRoomModel(int idRoomModel) => roomModels.Find(stage => stage.id == idRoomModel);

    public RoomModel? GetNextRoomModel(int idRoomModel) =>
        roomModels.SkipWhile(stage => stage.id != idRoomModel).ElementAtOrDefault(1);
}

/// <summary>A stage: the items that are on offer together.</summary>
public sealed record RoomModel(int id, List<ModelConfig> modelConfigs);

/// <summary>An item of furniture.</summary>
/// <param name="stars">Its price.</param>
/// <param name="objectSpawn">Hidden until it is bought; activating it plays its reveal.</param>
/// <param name="activePosition">Where its unlock button goes.</param>
public sealed record ModelConfig(int id, int stars, Node objectSpawn, Node activePosition)
{
    public void Active() => objectSpawn.SetActive(true);

    /// <summary>Shows it as it is after its reveal.</summary>
    public void ForceActive()
    {
        Active();
        if (objectSpawn.Find<ClipPlayer>() is { Default: { } reveal } player)
            player.Play(reveal.Name, from: reveal.Length);
        objectSpawn.FindChild("Reveal")?.SetActive(false);
    }
}
