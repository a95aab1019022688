namespace Ostrel.Characters;

/// <summary>The parameters that the hero components set on a figure's animator.</summary>
public static class HeroAnimation
{
    public const string InputMagnitude = "InputMagnitude";
    public const string Shoot = "Shoot";
}
