namespace Ostrel.Engine;

/// <summary>Stands for all the mesh renderers at and below its node: its tint, its flash and its being enabled apply to each.</summary>
public sealed class ModelRenderer : Renderer
{
    public override Bounds Bounds =>
        GetComponentsInChildren<MeshRenderer>().Aggregate(base.Bounds, (all, part) => all.Including(part.Bounds));
}
