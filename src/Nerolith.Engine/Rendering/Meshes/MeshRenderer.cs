namespace Nerolith.Engine;

/// <summary>Draws a lit mesh at its node, in perspective. A colour that lets light through draws it as glass.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Shows the back faces too, as an open cup's inside or a flat sheet needs.</summary>
    public bool DoubleSided { get; set; }

    public override void Draw(DrawList list)
    {
        if (Mesh is { } mesh)
            list.Mesh(mesh, Paint, DoubleSided);
    }
}
