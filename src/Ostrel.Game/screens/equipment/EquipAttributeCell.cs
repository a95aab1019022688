/*
 * Shows an attribute either as a pair of values or as one maximum value. Each setter switches both
 * boxes, so a cell that is used again does not show the two forms at once; Describe builds a "name
 * value" text from an attribute.
 */
namespace Ostrel.Screens;

/// <summary>An attribute before and after a change, or by itself when it can rise no further.</summary>
public sealed class EquipAttributeCell : UIComponent
{
    public Node LevelBox = null!;
    public Label TxtLeftValue = null!;
    public Label TxtRightValue = null!;
    public Node MaxBox = null!;
    public Label TxtMaxValue = null!;

    public static string Describe(AddAttribute attribute)
    {
        var (name, value) = HeroHandler.Instance.GetAttrInfo(attribute);
        return $"{name} {value}";
    }

    public void SetAttrUpgrade(string left, string right)
    {
        LevelBox.SetActive(true);
        MaxBox.SetActive(false);
        TxtLeftValue.Text = left;
        TxtRightValue.Text = right;
    }

    public void SetAttrMax(string value)
    {
        LevelBox.SetActive(false);
        MaxBox.SetActive(true);
        TxtMaxValue.Text = value;
    }
}
