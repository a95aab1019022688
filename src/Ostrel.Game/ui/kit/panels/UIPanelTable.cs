/*
 * Indexes live panels by node name and by exact runtime class, so that a search scans only one
 * short list. Find picks the list, Matches tests its entries, and First and Last differ only in
 * the end they start from.
 */
namespace Ostrel.UI;

/// <summary>The live panels, by the name of their node and by class, each in the order of their creation.</summary>
public sealed class UIPanelTable
{
    private readonly List<IPanel> _panels = [];
    private readonly Dictionary<string, List<IPanel>> _byName = [];
    private readonly Dictionary<Type, List<IPanel>> _byType = [];

    public IReadOnlyList<IPanel> Panels => _panels;

    public void Add(IPanel panel)
    {
        _panels.Add(panel);
        ListOf(_byName, panel.Transform.Name).Add(panel);
        ListOf(_byType, panel.GetType()).Add(panel);
    }

    /// <summary>
    /// Looks the panel up by its present node name, so the name must not change between Add and
    /// Remove.
    /// </summary>
    public void Remove(IPanel panel)
    {
        _panels.Remove(panel);
        ListOf(_byName, panel.Transform.Name).Remove(panel);
        ListOf(_byType, panel.GetType()).Remove(panel);
    }

    public void Clear()
    {
        _panels.Clear();
        _byName.Clear();
        _byType.Clear();
    }

    public IPanel? First(PanelSearchKeys keys) => Find(keys, last: false);

    public IPanel? Last(PanelSearchKeys keys) => Find(keys, last: true);

    private static List<IPanel> ListOf<TKey>(Dictionary<TKey, List<IPanel>> index, TKey key)
        where TKey : notnull => index.TryGetValue(key, out var panels) ? panels : index[key] = [];

    /// <summary>
    /// Within a list chosen by class, a request without name or instance accepts each entry. A lone
    /// instance must be that very panel; otherwise either the instance or the name may match.
    /// </summary>
    private static bool Matches(IPanel panel, PanelSearchKeys keys) => keys switch
    {
        { Panel: null, GameObjName: null } => true,
        { PanelType: null, Panel: not null } => panel == keys.Panel,
        _ => panel == keys.Panel || panel.Transform.Name == keys.GameObjName,
    };

    private IPanel? Find(PanelSearchKeys keys, bool last)
    {
        // Class takes precedence over name. A request with neither, or with an unknown one, leaves
        // no list, and the loop below does not run.
        var candidates = keys.PanelType != null ? _byType.GetValueOrDefault(keys.PanelType)
            : (keys.Panel?.Transform.Name ?? keys.GameObjName) is { } name ? _byName.GetValueOrDefault(name)
            : null;
        for (var i = 0; i < candidates?.Count; i++)
        {
            // With three candidates, a search from the end visits ^1, ^2 and ^3, which are the
            // indexes 2, 1 and 0.
            var panel = candidates[last ? ^(i + 1) : i];
            if (Matches(panel, keys))
            {
                return panel;
            }
        }

        return null;
    }
}
