namespace Nerolith.Match3;

/// <summary>
/// The inspector editor's hand on the level's introduction: a press on a cell adds it to the highlighted cells or
/// takes it off, and in title mode presses and drags place the title.
/// </summary>
public sealed class ToolCreateMapInputInfoElement : GameSingleton<ToolCreateMapInputInfoElement>
{
    protected override bool OutlivesScenes => false;

    public void OnPress(Vector2 point, bool placing)
    {
        if (placing)
            SetPosition(point);
        else
            NewElementEdit.Toggle(point);
    }

    public void SetPosition(Vector2 point) => NewElementEdit.Place(point);

    public void ValidateData()
    {
        NewElementEdit.Validate();
        NewElementEdit.ShowTitle();
    }
}
