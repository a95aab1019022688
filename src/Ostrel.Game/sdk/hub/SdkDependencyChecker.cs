namespace Ostrel.Sdk;

/// <summary>Tells whether what a module needs is part of this installation. No check throws.</summary>
public static class SdkDependencyChecker
{
    public static bool CheckTypeExists(string typeFullName, string? assemblyName = null)
    {
        try
        {
            return Type.GetType(typeFullName) != null || AppDomain.CurrentDomain.GetAssemblies()
                .Any(assembly => assembly.GetName().Name == assemblyName && assembly.GetType(typeFullName) != null);
        }
        catch (Exception exception)
        {
            Log.Error($"Check Type {typeFullName} Error: {exception.Message}");
            return false;
        }
    }

    public static bool CheckMethodExists(string className, string methodName) =>
        OrFalse(() => Type.GetType(className)?.GetMethods().Any(method => method.Name == methodName) ?? false);

    /// <summary>True when the manifest has meta-data at all and the key can be read, whatever it holds.</summary>
    public static bool CheckAndroidSdkExists(string metaDataName) => OrFalse(() =>
    {
        IAppManifest manifest = SdkServices.Current.Manifest;
        if (!manifest.HasMetaData)
        {
            return false;
        }

        manifest.GetMetaData(metaDataName);
        return true;
    });

    public static bool CheckIosSdkExists(string className) => false;

    private static bool OrFalse(Func<bool> check)
    {
        try
        {
            return check();
        }
        catch (Exception)
        {
            return false;
        }
    }
}
