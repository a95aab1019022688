namespace Ostrel.Engine;

public sealed record TextAsset(string Name, string Text);

/// <summary>An asset that holds named assets, as an atlas holds sprites.</summary>
public interface IAssetContainer
{
    IEnumerable<object> SubAssets { get; }

    object? FindSubAsset(string name);
}

/// <summary>A scene: the function that builds its root nodes.</summary>
public sealed class SceneAsset(Func<IEnumerable<Node>> build)
{
    /// <summary>A fresh, dormant set of roots.</summary>
    public Node[] Build() => Template.RunDormant(() => build().ToArray());
}
