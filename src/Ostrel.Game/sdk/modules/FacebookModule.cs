namespace Ostrel.Sdk;

/// <summary>The social module. It can be enabled, and has no operations.</summary>
public sealed class FacebookModule : BaseSdkModule
{
    public const string Name = "Facebook";

    public override string ModuleName => Name;

    public override string Version => "1.0.0";

    protected override IReadOnlyList<string> RequiredAndroidMetadata => ["com.facebook.sdk.ApplicationId"];
}
