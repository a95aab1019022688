namespace Ostrel.Screens;

/// <summary>Asks the home scene for one of its camera groups.</summary>
public record struct UICameraChangeMsg(int CameraIndex);

/// <summary>Turns the home scene's camera to another part of the camp.</summary>
public sealed class ChangeUICameraCmd : AbstractCommand
{
    public int GroupIndex;

    protected override void OnExecute() => EventBus.Send(new UICameraChangeMsg(GroupIndex));
}
