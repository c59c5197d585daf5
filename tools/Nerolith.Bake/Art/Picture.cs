namespace Nerolith.Bake;

/// <summary>A rendered drawing, ready to be placed on a page.</summary>
internal sealed record Picture(string Name, PictureShape Shape, Pixels Pixels);

/// <summary>A drawing's size and slice borders (left, top, right, bottom) in SVG units, and its pivot (0 to 1, y up).</summary>
internal sealed record PictureShape(float Width, float Height, float PivotX, float PivotY, float[] Border);
