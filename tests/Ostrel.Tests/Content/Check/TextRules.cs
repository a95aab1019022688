using System.Reflection;

namespace Ostrel.Tests;

/// <summary>The game copes with a text that a table leaves out, but a shipped table leaves out none that the game reads.</summary>
public sealed class TextRules : ContentRules
{
    private static readonly HashSet<string> Unread =
    [
        "LevelData.HangUp", "SingleChest.ChestPrefab", "NpcAbility.BehaviorMode", "ItemMould.SceneModel", "ResourceType.Desc",
        "ResourceType.Model",
    ];

    protected override void Check()
    {
        foreach (var (row, record) in All<Bean>())
        {
            foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                string name = $"{record.GetType().Name}.{field.Name}";
                bool isMissing = field.GetValue(record) switch
                {
                    string => false,
                    string?[] texts => texts.Contains(null),
                    _ => field.FieldType == typeof(string),
                };
                row.Require(!isMissing || Unread.Contains(name), $"{name} needs a text");
            }
        }
    }
}
