namespace Nerolith.Engine;

/// <summary>Values that change how a picture looks. Each copy of a template has its own; none costs a draw call.</summary>
public class Material
{
    /// <summary>From 0, the picture as drawn, to 1, a white silhouette.</summary>
    public float Highlight { get; set; }

    /// <summary>From 0, full colour, to 1, none.</summary>
    public float Grey { get; set; }

    /// <summary>Sets a value by the name that content knows it by.</summary>
    public virtual void SetFloat(string name, float value)
    {
        if (name is "_HighLight" or "_FillPhase")
            Highlight = value;
        else if (name is "_Grey")
            Grey = value;
        else
            ReportUnknown(name);
    }

    public virtual void SetVector(string name, Vector4 value) => ReportUnknown(name);

    public virtual void SetSprite(string name, Sprite? value) => ReportUnknown(name);

    /// <summary>Called before each shape that is drawn with this material.</summary>
    internal virtual void Prepare(DrawList list, ref Paint paint) { }

    private void ReportUnknown(string name) => Log.Error($"{GetType().Name} has no value named \"{name}\".");
}
