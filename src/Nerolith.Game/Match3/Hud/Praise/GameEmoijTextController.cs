namespace Nerolith.Match3;

/// <summary>Shows words of praise without crowding them. Play itself asks for none.</summary>
public sealed class GameEmoijTextController : Component
{
    public EmoijTextEffect templateUI = null!;
    public EmoijData[] datas = [];

    /// <summary>Seconds before the same praise may come again; another may come after half of it.</summary>
    public float timerConfig = 2;

    private EmoijType? current;
    private float timer;

    public void Show(EmoijType type)
    {
        if (timer > (type == current ? timerConfig : timerConfig / 2) && ForceShow(type))
            current = type;
    }

    /// <summary>False when there are no words for it.</summary>
    public bool ForceShow(EmoijType type)
    {
        if (Array.Find(datas, row => row.type == type) is not { } praise)
            return false;
        templateUI.Show(praise);
        timer = 0;
        return true;
    }

    protected override void OnFrame() => timer += Time.Delta;
}
