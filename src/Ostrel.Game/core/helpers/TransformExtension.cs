/*
 * Each method copies the local scale, replaces one component and assigns the whole vector back,
 * leaving the other two axes unchanged.
 */
namespace Ostrel.Core;

/// <summary>Sets one axis of a node's local scale.</summary>
public static class TransformExtension
{
    public static void SetScaleX(this Node node, float x) => node.LocalScale = node.LocalScale with { X = x };

    public static void SetScaleY(this Node node, float y) => node.LocalScale = node.LocalScale with { Y = y };

    public static void SetScaleZ(this Node node, float z) => node.LocalScale = node.LocalScale with { Z = z };
}
