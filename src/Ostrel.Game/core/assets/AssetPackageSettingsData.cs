namespace Morvane.Framework.AssetPackage;

/// <summary>The settings asset of the asset package.</summary>
public sealed class AssetPackageSettingsData
{
    public const string ResourceName = "MorvaneAssetPackageSettings";

    public string version = "1.0.0";
    public PlayMode playMode = PlayMode.Host;

    /// <summary>The mode of the running game, whatever <see cref="playMode"/> says.</summary>
    public PlayMode releasesPlayMode = PlayMode.Host;
    public string defaultPackageName = AssetPaths.DefaultPackage;
    public string resourceVersion = "1.0.0";
    public string updatePackageName = AssetPaths.DefaultPackage;
    public string defaultHostServer = "http://127.0.0.1/";
    public string fallbackHostServer = "http://127.0.0.1";
    public string localizationDataPath = "Assets/MorvaneAssets/LocalizationData";
    public string updateFinishWindow = "Login";
    public List<AssetBundlePackage> assetBundlePackages = [];
}

/// <summary>The settings of a further package.</summary>
public sealed class AssetBundlePackage
{
    public PlayMode playMode;
    public string resourceVersion = "1.0.0";
    public string packageName = "";
    public string defaultHostServer = "";
    public string fallbackHostServer = "";
}
