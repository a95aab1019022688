/*
 * Stores each change in an ordered dictionary first and raises its signal afterwards, so listeners
 * that read the map see the new state. The indexer hands a new key to Add and raises Replaced for
 * a known one. Clearing raises only CountChanged, so a listener that mirrors the entries must take
 * 0 as the removal of them all.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Engine;

/// <summary>A map in insertion order that tells its listeners what changes.</summary>
public sealed class BindableDictionary<TKey, TValue> : IReadOnlyDictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly OrderedDictionary<TKey, TValue> _entries = [];

    public Signal<(TKey Key, TValue Value)> Added { get; } = new();

    public Signal<(TKey Key, TValue Old, TValue New)> Replaced { get; } = new();

    /// <summary>Raised with the new count after an addition or a clearing.</summary>
    public Signal<int> CountChanged { get; } = new();

    public int Count => _entries.Count;

    public IEnumerable<TKey> Keys => _entries.Keys;

    public IEnumerable<TValue> Values => _entries.Values;

    public TValue this[TKey key]
    {
        get => _entries[key];
        set
        {
            if (!_entries.TryGetValue(key, out var old))
            {
                Add(key, value);
            }
            else if (!EqualityComparer<TValue>.Default.Equals(old, value))
            {
                // Only a differing value gets here; the key keeps its place in the order.
                _entries[key] = value;
                Replaced.Raise((key, old, value));
            }
        }
    }

    public void Add(TKey key, TValue value)
    {
        // Throws on a key already present, before any signal is raised.
        _entries.Add(key, value);
        Added.Raise((key, value));
        // Count is read after the Added listeners have run: if one of them adds a second entry,
        // both raises report 2.
        CountChanged.Raise(Count);
    }

    public void Clear()
    {
        if (Count > 0)
        {
            _entries.Clear();
            CountChanged.Raise(0);
        }
    }

    public bool ContainsKey(TKey key) => _entries.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _entries.TryGetValue(key, out value);

    public OrderedDictionary<TKey, TValue>.Enumerator GetEnumerator() => _entries.GetEnumerator();

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
