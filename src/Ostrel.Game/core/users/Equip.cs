namespace Morvane.Framework.Game.User;

/// <summary>A piece of equipment that the user owns.</summary>
public sealed class Equip
{
    public int Id { get; set; }

    public int MouldId { get; set; }

    /// <summary>Whether it is worn.</summary>
    public bool isEquipment { get; set; }

    public int EquipmentHero { get; set; }

    public int EquipmentPart { get; set; }

    public int level { get; set; }
}
