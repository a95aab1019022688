/*
 * Lets a class that supplies its architecture read models and send commands through extension
 * methods, which ask for that architecture again at each call.
 */
namespace Ostrel.Engine;

/// <summary>Anything that reads models and sends commands.</summary>
public interface IController
{
    IArchitecture GetArchitecture();
}

public static class ControllerExtensions
{
    public static TModel GetModel<TModel>(this IController controller)
        where TModel : AbstractModel => controller.GetArchitecture().GetModel<TModel>();

    public static void SendCommand(this IController controller, AbstractCommand command) =>
        controller.GetArchitecture().SendCommand(command);
}
