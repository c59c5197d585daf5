namespace Nerolith.UI;

/// <summary>How the inspector shows and edits a line.</summary>
public enum InspectorKind
{
    Toggle,
    Integer,
    Decimal,
    Text,
    Enum,
    IntList,

    /// <summary>A value from a list that the object offers, such as a template.</summary>
    Choice,

    /// <summary>A nested record or a list of them, which opens to show its own lines.</summary>
    Record,
    Button,

    /// <summary>A value that the inspector shows but cannot edit.</summary>
    Shown,
}
