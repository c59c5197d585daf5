namespace Nerolith.Match3;

/// <summary>The sounds that the board's rules play themselves.</summary>
public sealed class Match3SoundConfig : ConfigAsset
{
    /// <summary>From the second clear of a cascade on; the last one repeats.</summary>
    public SoundClip[] comboSound = [];
    public SoundClip swapSound = null!;
    public SoundClip createSpecial = null!;
    public SoundClip matchSound = null!;

    public SoundClip potionHit = null!;
    public SoundClip potionBreak = null!;
    public SoundClip bush = null!;
    public SoundClip cupBoard = null!;
    public SoundClip ice = null!;
    public SoundClip magicHat = null!;

    public SoundClip item_RocketCreate = null!;
    public SoundClip item_TNTCreate = null!;
    public SoundClip item_PropellerCreate = null!;
    public SoundClip item_LightBallCreate = null!;

    /// <summary>A spare move leaves the counter in the bonus phase.</summary>
    public SoundClip pushMoveCountStart = null!;

    /// <summary>It lands on the board.</summary>
    public SoundClip pushMoveCountEnd = null!;

    public SoundClip bakingTool = null!;
    public SoundClip canonTool = null!;
    public SoundClip jesterHatTool = null!;
    public SoundClip rollerTool = null!;
}
