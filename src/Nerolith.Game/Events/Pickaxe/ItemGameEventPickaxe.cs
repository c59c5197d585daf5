using Nerolith.UI;

namespace Nerolith.GameEvent;

/// <summary>A gem on the dig board: its picture over its shadow, laid under the cells of its footprint.</summary>
public sealed class ItemGameEventPickaxe : Component
{
    public Image viewSprite = null!;
    public Image viewShadow = null!;

    /// <summary>Plays <see cref="animShow"/> as the gem is won.</summary>
    public ClipPlayer? anim;
    public string animShow = "Show";

    /// <summary>The gem's footprint, width × 10 + height.</summary>
    public int index { get; private set; }

    public string kind { get; private set; } = "";

    public bool isFinish { get; set; }

    /// <summary>Lays the gem out for its footprint: a gem wider than tall is drawn turned by a quarter.</summary>
    public void Show(int footprint, string shape, Sprite picture, Sprite? shadow, float scale)
    {
        (index, kind, isFinish) = (footprint, shape, false);
        var (width, height) = (PickaxeStep.WidthOf(footprint), PickaxeStep.HeightOf(footprint));
        var size = new Vector2(Math.Min(width, height), Math.Max(width, height)) * PickaxeStep.ReferenceCell;
        (viewSprite.Sprite, viewSprite.Node.Get<UiRect>().Size) = (picture, size * 0.92f);
        viewShadow.Node.SetActive(shadow is not null);
        if (shadow is not null)
            (viewShadow.Sprite, viewShadow.Node.Get<UiRect>().Size) = (shadow, size * 0.96f);
        viewSprite.Node.LocalRotation = Quaternion.CreateFromAxisAngle(
            Vector3.UnitZ,
            height < width ? MathF.PI / 2 : 0
        );
        viewShadow.Node.LocalRotation = viewSprite.Node.LocalRotation;
        viewSprite.Node.LocalScale = Vector3.One;
        Node.LocalScale = new(scale);
        Node.SetActive(true);
    }

    public void PlayAnim() => anim?.Play(animShow);
}
