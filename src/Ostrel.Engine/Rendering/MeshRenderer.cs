namespace Ostrel.Engine;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh;

    /// <summary>
    /// Marks opaque scenery that stands still. While the camera rests it is drawn once, with cast shadows and lamp light,
    /// and the picture is reused, so its triangles cost nothing. Moving or switching it makes that picture be drawn again.
    /// </summary>
    public bool IsStatic;

    private ModelRenderer? _model;
    private bool _modelKnown;

    /// <summary>The model this is a part of, if any.</summary>
    public ModelRenderer? Model
    {
        get
        {
            if (!_modelKnown)
            {
                _model = Node.GetComponentInParent<ModelRenderer>();
                _modelKnown = true;
            }

            return _model;
        }
    }

    public override Bounds Bounds
    {
        get
        {
            if (Mesh is null)
            {
                return base.Bounds;
            }

            Matrix4x4 world = Node.WorldMatrix;
            Vector3 size = Mesh.Bounds.Size;
            Vector4 worldSize = Vector4.Abs(world.X) * size.X + Vector4.Abs(world.Y) * size.Y + Vector4.Abs(world.Z) * size.Z;
            return new Bounds(Vector3.Transform(Mesh.Bounds.Center, world), worldSize.AsVector3());
        }
    }

    protected override void OnDisable()
    {
        _modelKnown = false;
        base.OnDisable();
    }
}
