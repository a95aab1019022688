/*
 * Gives the tests built on it a clean starting point, and helpers to send commands, make rewards
 * and mount a layout under the UI root.
 */
using Ostrel.Content;

namespace Ostrel.Tests;

/// <summary>A player at home, with no screen open and nothing to spend.</summary>
public abstract class EmptyHomeFixture : IDisposable
{
    protected EmptyHomeFixture()
    {
        Host = TestHost.AtHome();
        // Closing a panel changes the table, so the loop walks a copy.
        PanelKit.Table.Panels.ToList().ForEach(PanelKit.ClosePanel);
        Currency.Cashes.Value = 0;
    }

    protected static CurrencyModel Currency => RuntimeApp.Interface.GetModel<CurrencyModel>();

    protected TestHost Host { get; }

    public void Dispose()
    {
        // Errors are read before the host goes and asserted last, so a failure here still leaves
        // the host disposed.
        var errors = Host.Errors;
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected static RuntimeReward Reward(int type, long amount, int subType = 0) =>
        new() { Type = type, SubType = subType, Num = $"{amount}" };

    protected static void Send(AbstractCommand command) => RuntimeApp.Interface.SendCommand(command);

    protected static T Show<T>(Func<T> layout)
        where T : Component => Node.Build(() => layout().RectNode, UIRoot.Instance.View).GetComponent<T>()!;
}
