using Nerolith.UISystem;

namespace Nerolith.Match3;

/// <summary>A template of a group that spawns others, with its shape and how many health values its children take.</summary>
public sealed class TemplateData : IShared
{
    public Node template = null!;
    public GridPosition[] positionsConfig = [];
    public int countOtherHealth;
}

/// <summary>
/// Lays a group that spawns others in two presses: the first lays it and asks for its children's health, which the
/// designer then edits; the second gives it those values.
/// </summary>
public sealed class MapDrawGroupSpawnChild : CombatTemplateBrush
{
    public const string NeedHealth = "Need Set health For Child";
    public const string Finished = "ConfigFinish";
    public const string Failed = "Config Fail";
    private const int FirstChildHealth = 10;

    public TemplateData[] dataTemplates = [];
    public CombatGroupData? currentDataGroup;

    /// <summary>Waiting for the children's health.</summary>
    public bool isSetValue;

    /// <summary>The cursor while waiting.</summary>
    public Node? visualSeted;

    public override void OnSelectTemplate(Node? template)
    {
        base.OnSelectTemplate(template);
        Park(isSetValue ? visual : visualSeted, true);
    }

    public override void UpdatePosition(Vector3 position, bool onBoard)
    {
        var (shown, hidden) = isSetValue ? (visualSeted, visual) : (visual, visualSeted);
        if (hasTemplate && onBoard)
            MoveTo(shown, position);
        else
            Park(shown, true);
        Park(hidden, true);
    }

    public override void CheckSlot(CombatSlot slot, Node template)
    {
        var data = Array.Find(dataTemplates, entry => entry.template == template);
        if (data is null)
            Cancel();
        else if (!isSetValue)
            Place(At(slot), data);
        else
            Finish();
    }

    protected override void OnCreate() => templates = [.. dataTemplates.Select(entry => entry.template)];

    private void Place(GridPosition cell, TemplateData data)
    {
        var cells = CombatGroupDrawLogic.GetPositions(cell, data.positionsConfig);
        if (!CombatGroupDrawLogic.CanCreate(cells, data.positionsConfig.Length + 1))
        {
            var record = CombatGroupDrawLogic.CreateNewData(CombatBrushRules.IdOf(data.template), cells);
            if (CombatGroupDrawLogic.Add(record))
            {
                PopupManager.ShowToast(NeedHealth);
                (currentDataGroup, isSetValue) = (record, true);
                CombatDesign.OtherHealth = [.. Enumerable.Repeat(FirstChildHealth, data.countOtherHealth)];
            }
        }
        CombatGroupDrawLogic.Rebuild([]);
    }

    private void Finish()
    {
        var record = currentDataGroup!;
        var before = record.otherHealth;
        record.otherHealth = [.. CombatDesign.OtherHealth];
        // Children without health would make a wave that cannot be beaten: the designer edits them again.
        if (CombatBrushRules.Refuses(record))
        {
            record.otherHealth = before;
            return;
        }
        isSetValue = false;
        CombatDesign.OtherHealth = [];
        PopupManager.ShowToast(Finished);
    }

    private void Cancel()
    {
        if (!isSetValue)
            return;
        PopupManager.ShowToast(Failed);
        isSetValue = false;
        CombatDesign.OtherHealth = [];
    }
}
