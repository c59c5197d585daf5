namespace Nerolith.Engine;

/// <summary>What a <see cref="TextField"/> lets be typed.</summary>
public enum TextContent
{
    Any,

    /// <summary>Digits, after an optional minus.</summary>
    Integer,

    /// <summary>Digits with one point, after an optional minus.</summary>
    Decimal,
}
