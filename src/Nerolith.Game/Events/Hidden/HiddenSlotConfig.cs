using Nerolith.Match3;

namespace Nerolith.GameEvent;

/// <summary>The Hidden board's templates by id: cells, state pieces, and the pictures of the hidden objects.</summary>
public sealed class HiddenSlotConfig : ConfigAsset
{
    public ItemWithId[] slots = [];

    /// <summary>A hidden object's kind takes its piece from here and its picture from <see cref="groupVisual"/>.</summary>
    public ItemWithId[] state = [];
    public ItemWithId[] groupVisual = [];

    public Node? GetTemplateSlotById(int id) => ItemWithId.Find(slots, id)?.template;

    public Node? GetTemplateStateById(int id) => ItemWithId.Find(state, id)?.template;

    public Node? GetGroupVisualById(int id) => ItemWithId.Find(groupVisual, id)?.template;
}
