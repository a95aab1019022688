namespace Ostrel.Core;

/// <summary>The game's entry points into the engine's boot.</summary>
public static class GameBoot
{
    public static void Register(AppOptions options)
    {
    }
}
