namespace Ostrel.Data;

/// <summary>The difficulty label of a stage.</summary>
public enum LevelDifficult
{
    Common = 1,
    Elite = 2,
}
