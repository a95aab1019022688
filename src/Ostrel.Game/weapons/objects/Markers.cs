namespace Gunwerk.Utils;

/// <summary>Marks a node that carries a designer's notes.</summary>
public class kvexComment : Component;

/// <summary>Marks a node that stands in for something else while a level is laid out.</summary>
public sealed class kvexEntityPreview : kvexBehaviour;
