namespace Ostrel.Sdk;

/// <summary>The sign-in module, inactive: the hub does not create it, and a login calls nobody back.</summary>
public sealed class GooglePlayGameModule : BaseSdkModule, ILoginModule
{
    public const string Name = "GooglePlayGame";

    public override string ModuleName => Name;

    public override string Version => "1.0.0";

    protected override IReadOnlyList<string> RequiredAndroidMetadata => ["com.google.android.gms.games.APP_ID"];

    public void Login(Action? onSuccess, Action<string>? onFailure)
    {
    }
}
