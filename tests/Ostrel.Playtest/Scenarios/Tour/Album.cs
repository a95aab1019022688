using Ostrel.Desktop;

namespace Ostrel.Playtest;

/// <summary>Saves pictures of the window under the names of what they show, and notes any text in them that does not fit.</summary>
internal sealed class Album(TestHost host, GameWindow window, string folder)
{
    public const float SettleSeconds = 0.7f;

    private readonly HashSet<string> _taken = [];

    public int Shots => _taken.Count;

    public HashSet<string> LayoutFaults { get; } = [];

    /// <summary>Waits for a panel or page to show and settle, photographs it and returns it.</summary>
    public T Shoot<T>(float settleSeconds = SettleSeconds, string variant = "")
        where T : Component
    {
        window.ShareSize();
        host.RunUntil(() => Scenes.FindComponent<T>() != null, description: typeof(T).Name);
        var subject = Scenes.FindComponent<T>()!;
        Shoot(subject, settleSeconds, variant);
        return subject;
    }

    /// <summary>Does nothing for a subject that is in the album already.</summary>
    public void Shoot(Component subject, float settleSeconds = SettleSeconds, string variant = "")
    {
        var name = subject.GetType().Name + variant;
        if (!_taken.Contains(name))
        {
            host.Run(settleSeconds);
            Shoot(name, leadFrames: 1);
            LayoutFaults.UnionWith(LayoutCheck.Faults(subject.Node));
        }
    }

    public void Shoot(string name, int leadFrames)
    {
        _taken.Add(name);
        host.Screenshot(window, Path.Combine(folder, name + ".png"), leadFrames);
    }

    /// <summary>The game's panels and pages that have no picture.</summary>
    public List<string> Missing() =>
    [
        .. typeof(UIPanel).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && (type.IsSubclassOf(typeof(UIPanel)) || type.IsSubclassOf(typeof(BaseSubPanel))))
            .Select(type => type.Name)
            .Except(_taken),
    ];
}
