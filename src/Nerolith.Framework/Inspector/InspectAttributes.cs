namespace Nerolith.UI;

/// <summary>
/// Shows a field or property in the inspector under another label, or one that is not public. Public fields and
/// public read-write properties show without it. Like every attribute, it changes nothing of copying or saving.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InspectAttribute(string? label = null) : Attribute
{
    public string? Label => label;
}

/// <summary>Keeps a public field or property out of the inspector.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotInspectedAttribute : Attribute;

/// <summary>Makes a method without parameters a button of the inspector.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InspectorButtonAttribute(string? label = null) : Attribute
{
    public string? Label => label;
}

/// <summary>
/// Offers the values of a field as a list, such as the templates that it may hold. The named member of the same
/// object, a method without parameters or a property, static or not, gives them as <see cref="InspectorChoice"/>s.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ChoicesAttribute(string member) : Attribute
{
    public string Member => member;
}

/// <summary>One value that a field with <see cref="ChoicesAttribute"/> may take, as the list shows it.</summary>
public sealed record InspectorChoice(string Text, object? Value, Sprite? Icon = null);
