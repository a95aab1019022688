/*
 * Builds a keyed table in its constructor: each element goes through read, then keyOf, and lands
 * in both a dictionary and a list. The first bad row throws, so a newly built table holds the same
 * rows in both.
 */
namespace Ostrel.Data;

/// <summary>The rows of one table file, by key and in file order.</summary>
public abstract class Table<TKey, TRow> : ITable where TKey : notnull where TRow : Bean
{
    protected Table(TableValue rows, Func<TableValue, TRow> read, Func<TRow, TKey> keyOf)
    {
        var elements = rows.Elements();
        DataMap = new Dictionary<TKey, TRow>(elements.Count);
        DataList = new List<TRow>(elements.Count);
        foreach (var element in elements)
        {
            var row = read(element);
            var key = keyOf(row);
            // A string key is null when its text is absent; TryAdd would then throw an
            // ArgumentNullException that names neither file nor row.
            if (key is null)
            {
                throw element.Error("the row's key is missing");
            }

            if (!DataMap.TryAdd(key, row))
            {
                throw element.Error($"the key {key} is used twice");
            }

            DataList.Add(row);
        }
    }

    public Dictionary<TKey, TRow> DataMap { get; }

    public List<TRow> DataList { get; }

    public TRow this[TKey key] => Get(key);

    public TRow Get(TKey key) => GetOrDefault(key) ?? throw new KeyNotFoundException($"{GetType().Name} has no row {key}.");

    public TRow? GetOrDefault(TKey key) => DataMap.GetValueOrDefault(key);

    public void ResolveRef(Tables tables)
    {
        foreach (var row in DataList)
        {
            row.ResolveRef(tables);
        }
    }
}
