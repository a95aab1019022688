/*
 * Checks how the event bus and bindable properties behave when a listener itself causes a further
 * change.
 */
namespace Ostrel.Tests;

public sealed class NotificationTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheBusIsReentrantOrderedAndSkipsAListenerRemovedMeanwhile()
    {
        var heard = new List<string>();
        var owner = new Node();
        EventBus.Register<int>(number =>
        {
            heard.Add($"first {number}");
            if (number == 1)
            {
                // Sent from inside the handling of 1, this message reaches both listeners before
                // Send returns. Only then is the owner destroyed, so its listener hears 2 but not
                // 1.
                EventBus.Send(2);
                owner.DestroyImmediate();
            }
        });
        EventBus.Register<int>(owner, number => heard.Add($"second {number}"));

        EventBus.Send(1);

        Assert.Equal(["first 1", "first 2", "second 2"], heard);
    }

    [Fact]
    public void ABindableTellsOfChangesOnlyAndNoListenerEndsOnAReplacedValue()
    {
        var energy = new BindableProperty<int>(5);
        var heard = new List<int>();
        // Caps the value from within the notification: 45 comes in, 30 is set, and the listener
        // after it must end on 30 and not on the 45 that was replaced.
        energy.Register(value => energy.Value = Math.Min(value, 30));
        energy.Register(heard.Add);

        energy.Value = 5;
        Assert.Empty(heard);
        energy.Value = 45;

        Assert.Equal(30, heard[^1]);
    }
}
