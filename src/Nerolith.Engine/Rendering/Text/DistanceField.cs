namespace Nerolith.Engine;

/// <summary>The arithmetic of a font's page, whose values tell how far inside a letter's edge a texel lies.</summary>
public static class DistanceField
{
    extension(Font font)
    {
        /// <summary>How much the value would change over the page's width and height, at the rate that it has at an edge.</summary>
        public Vector2 FieldSlope =>
            (font['H'].Max - font['H'].Min) / (font['H'].UvMax - font['H'].UvMin) / (2 * font.Spread);

        /// <summary>The value at the edge of letters that are thickened by so many ems.</summary>
        internal float FieldAt(float growth) => 0.5f - growth / (2 * font.Spread);
    }
}
