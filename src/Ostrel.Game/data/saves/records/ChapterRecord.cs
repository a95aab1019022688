namespace Ostrel.Data;

/// <summary>What the player has achieved in one chapter.</summary>
public sealed class ChapterRecord
{
    /// <summary>The chapter's <see cref="LevelData.GameLv"/>.</summary>
    public int Id;
    public int Order;

    /// <summary>The best fraction of the barricade's health left at the end of a battle.</summary>
    public float MaxHP;

    /// <summary>Whether each chest has been claimed.</summary>
    public List<bool> ChestRewardState = [];
    public bool IsUnlock = true;
}
