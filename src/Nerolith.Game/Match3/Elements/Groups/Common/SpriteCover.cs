namespace Nerolith.Match3;

/// <summary>Sizes the pictures that are stretched or repeated over cells.</summary>
internal static class SpriteCover
{
    /// <summary>Gives a picture a size in its parent's units, whatever its own scale.</summary>
    public static void Cover(this SpriteRenderer picture, Vector2 size) =>
        picture.Size = size / picture.Node.LocalScale.XY;

    /// <summary>Changes the width alone.</summary>
    public static void CoverWidth(this SpriteRenderer picture, float width) =>
        picture.Size = picture.Size with { X = width / picture.Node.LocalScale.X };
}
