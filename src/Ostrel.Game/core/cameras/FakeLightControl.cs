namespace Ostrel.Core;

/// <summary>Offers its node to every shader as a light, through global values. The last one to write wins.</summary>
public sealed class FakeLightControl : Component
{
    public Color LightColor = Color.White;
    public float LightIntensity = 1;
    public float LightRange = 2;

    /// <summary>Writes the values in every frame instead of once, so that the light can be placed while the game runs.</summary>
    public bool EditorMode;
    public float forwardLineLength = 2;
    public Color normalColor = new(0, 1, 0, 1);
    public Color selectedColor = new(1, 0, 0, 1);
    public bool drawArrow = true;
    public float arrowHeadSize = 0.3f;

    /// <summary>The strokes by which an authoring tool shows the light's direction.</summary>
    public IEnumerable<(Vector3 From, Vector3 To, Color Color)> GetDirectionLines(bool selected)
    {
        Color color = selected ? selectedColor : normalColor;
        Vector3 tip = Node.Position + Node.Forward * forwardLineLength;
        yield return (Node.Position, tip, color);

        Vector3[] axes = drawArrow ? [Node.Up, -Node.Up, Node.Right, -Node.Right] : [];
        foreach (Vector3 axis in axes)
        {
            yield return (tip, tip + Quaternion.AngleAxis(15, axis) * -Node.Forward * arrowHeadSize, color);
        }
    }

    protected override void Awake() => WriteGlobals();

    protected override void Update()
    {
        if (EditorMode)
        {
            WriteGlobals();
        }
    }

    private void WriteGlobals()
    {
        ShaderValues.Global.SetColor("_FakeLightColor", LightColor);
        ShaderValues.Global.SetVector("_FakeLightPo", new Vector4(Node.Position, 0));
        ShaderValues.Global.SetFloat("_FakeLightIntensity", LightIntensity);
        ShaderValues.Global.SetFloat("_FakeLightRange", LightRange);
        ShaderValues.Global.SetVector("_FakeLightDir", new Vector4(-Node.Forward, 0));
    }
}
