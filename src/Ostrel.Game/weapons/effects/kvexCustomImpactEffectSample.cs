namespace Gunwerk.kvexShooter;

/// <summary>An impact effect made without templates: a mesh on the surface that fades out and removes itself.</summary>
public class kvexCustomImpactEffectSample : kvexImpactEffectBase
{
    public Mesh? mesh;
    public float size = 0.02f;

    /// <summary>How far the mark floats above the surface.</summary>
    public float margin = 0.01f;

    /// <summary>The mark lasts the inverse of this in seconds.</summary>
    public float fadeSpeed = 0.1f;

    /// <summary>The side of the mesh that looks out of the surface.</summary>
    public Align alignTransform = Align.Right;

    public Color color;
    public Material? material;

    public enum Align
    {
        Right = 0,
        Forward = 1,
        UP = 2,
        Left = 3,
        Back = 4,
        Down = 5,
    }

    public override void DoImpactEffect(Vector3 position, Quaternion rotation, Node? sender, Node? receiver)
    {
        var outward = rotation * Vector3.Forward;
        var mark = new Node("Mark") { Position = position + (outward * margin), Rotation = Facing(outward) };
        mark.LocalScale = new Vector3(size);
        var renderer = mark.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        renderer.Material.Color = color;
        mark.SetParent(kvexObjectContainer.root);
        mark.AddComponent<Fade>().InitFade(renderer, fadeSpeed);
    }

    private Quaternion Facing(Vector3 outward) => alignTransform switch
    {
        Align.Right => Quaternion.FromToRotation(Vector3.Right, outward),
        Align.Left => Quaternion.FromToRotation(Vector3.Right, -outward),
        Align.UP => Quaternion.FromToRotation(Vector3.Up, outward),
        Align.Down => Quaternion.FromToRotation(Vector3.Up, -outward),
        Align.Back => Quaternion.LookRotation(-outward),
        _ => Quaternion.LookRotation(outward),
    };

    /// <summary>Fades a renderer out, ever faster, and then destroys its node.</summary>
    public class Fade : Component
    {
        public void InitFade(Renderer renderer, float fadeSpeed) => new OwnedRoutine(this, FadeColor(renderer, fadeSpeed)).Start();

        private IEnumerator FadeColor(Renderer renderer, float fadeSpeed)
        {
            for (var progress = 0f; progress < 1f;)
            {
                renderer.Material.Color = Color.Lerp(renderer.Material.Color, Color.Clear, progress);
                progress += fadeSpeed * Time.Delta;
                yield return null;
            }

            Node.Destroy();
        }
    }
}
