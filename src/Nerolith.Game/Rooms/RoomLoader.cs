namespace Nerolith.Room;

/// <summary>Puts the current room into the home scene, with the picture behind it.</summary>
public sealed class RoomLoader : Component
{
    public SpriteRenderer backGround = null!;

    public RoomVisual? room { get; private set; }

    /// <summary>Replaces the room that is shown. A room belongs to its scene, so no pool can hand it out furnished.</summary>
    public void Load()
    {
        room?.Node.Destroy();
        room = RoomLogic.Current.template.Instantiate(Node);
        room.ValidateRoom(RoomLogic.Record);
        backGround.Sprite = RoomLogic.Current.backGround;
        // It spans the view, and never shrinks.
        backGround.Node.LocalScale = new(
            Math.Max(1, 2 * Camera.Main!.Size * Screen.Aspect / backGround.Sprite.WorldSize.X)
        );
    }

    protected override void OnCreate() => RoomLogic.loader = this;

    protected override void OnStart() => Load();

    protected override void OnDestroy()
    {
        if (RoomLogic.loader == this)
            RoomLogic.loader = null;
    }
}
