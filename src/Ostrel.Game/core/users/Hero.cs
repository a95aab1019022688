namespace Morvane.Framework.Game.User;

/// <summary>A hero that the user owns.</summary>
public sealed class Hero
{
    public int Id { get; set; }

    /// <summary>The id of the hero's mould.</summary>
    public int CharacterId { get; set; }

    public int Level { get; set; }

    public CharacterStats Stats { get; set; } = null!;
}
