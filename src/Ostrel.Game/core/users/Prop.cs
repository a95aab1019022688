namespace Morvane.Framework.Game.User;

/// <summary>A stack of one item that the user owns.</summary>
public sealed class Prop
{
    public int Id { get; set; }

    public int MouldId { get; set; }

    public int Count { get; set; }
}
