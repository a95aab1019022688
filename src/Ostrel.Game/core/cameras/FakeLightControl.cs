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

    /// <summary>Shows the light's direction for one frame, while <see cref="DebugDraw"/> is switched on.</summary>
    public void DrawDirection(bool selected)
    {
        Color color = selected ? selectedColor : normalColor;
        Vector3 tip = Node.Position + Node.Forward * forwardLineLength;
        DebugDraw.Line(Node.Position, tip, color);

        ReadOnlySpan<Vector3> axes = drawArrow ? [Node.Up, -Node.Up, Node.Right, -Node.Right] : [];
        foreach (Vector3 axis in axes)
        {
            DebugDraw.Ray(tip, Quaternion.AngleAxis(15, axis) * -Node.Forward * arrowHeadSize, color);
        }
    }

    protected override void Awake() => WriteGlobals();

    protected override void Update()
    {
        if (EditorMode)
        {
            WriteGlobals();
        }

        // With no editor to select it in, the light that is being placed counts as the selected one.
        DrawDirection(selected: EditorMode);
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
