namespace Ostrel.Engine;

/// <summary>The system's web browser. An application without a window has none.</summary>
public interface IWebBrowser
{
    void Open(Uri address);
}
