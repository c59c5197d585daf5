namespace Nerolith.Match3;

/// <summary>Draws each newly shown skeleton or group above those shown before it.</summary>
public sealed class AutoSetLayerBuffer : Component
{
    public Renderer mesh = null!;
    public int baseLayer;

    protected override void OnEnable() => mesh.Order = baseLayer + Match3Logic.LayerBuffer++;
}

/// <summary>Draws each newly shown sprite above those shown before it.</summary>
public sealed class AutoSetLayerRendererBuffer : Component
{
    public SpriteRenderer render = null!;
    public int baseLayer;

    protected override void OnEnable() => render.Order = baseLayer + Match3Logic.LayerBuffer++;
}

/// <summary>Draws each newly launched propeller above those launched before it.</summary>
public sealed class PropellerLayerAuto : Component
{
    public Renderer[] spr = [];

    /// <summary>The base order of each renderer.</summary>
    public int[] orderLayer = [];

    public void OnExecute()
    {
        for (var i = 0; i < spr.Length; i++)
            spr[i].Order = orderLayer[i] + Match3Logic.itemLayer;
        Match3Logic.AddExecuteLayer();
    }

    protected override void OnEnable() => OnExecute();
}
