/*
 * Creates spinning gears as components on the node they turn around, and keeps them under their
 * ids for later lookup.
 */
namespace Gunwerk.kvexShooter;

public partial class kvexShooterManager
{
    private readonly Dictionary<long, kvexRotatingGear> _rotatingGears = [];

    /// <summary>Starts a gear spinning around a node.</summary>
    /// <exception cref="ArgumentException">The gear id is taken; nothing was created.</exception>
    public void CreateRotaingGear(Node rotationCenter, RotatingGearData? rotatingGearData)
    {
        if (rotatingGearData == null)
        {
            return;
        }

        // Checked before the component is added: Dictionary.Add would also throw on a duplicate,
        // but only after a second gear had been put on the node.
        if (_rotatingGears.ContainsKey(rotatingGearData.gearID))
        {
            throw new ArgumentException($"A gear with id {rotatingGearData.gearID} already exists.", nameof(rotatingGearData));
        }

        var gear = rotationCenter.AddComponent<kvexRotatingGear>();
        gear.rotationCenter = rotationCenter;
        gear.Initialize(rotatingGearData);
        _rotatingGears.Add(rotatingGearData.gearID, gear);
    }

    /// <summary>
    /// Gives null for an id under which no gear was created.
    /// </summary>
    public kvexRotatingGear? GetRotaingGear(long gearID) => _rotatingGears.GetValueOrDefault(gearID).OrNull();
}
