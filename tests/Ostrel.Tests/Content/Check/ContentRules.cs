namespace Ostrel.Tests;

/// <summary>
/// A group of things that the code silently relies on the content for. Every class derived from this one is found and run by
/// <see cref="ContentCheckTests"/>, with the game's assets loadable, so covering more content takes one new file.
/// </summary>
public abstract class ContentRules
{
    private readonly List<string> _problems = [];

    protected static Tables Tables => OstrelSheets.Tables;

    /// <summary>One line for each broken rule: "table, row: rule".</summary>
    public List<string> FindProblems()
    {
        Check();
        return _problems;
    }

    protected abstract void Check();

    /// <summary>Names what the rules that follow are about: a row of a table, or an address of some kind of asset.</summary>
    protected Subject Row(string table, object row) => new($"{table}, row {row}", _problems);

    protected Subject Row<TTable>(object row) where TTable : ITable => Row(typeof(TTable).Name, row);

    protected void RequireRows<TRow>(Table<int, TRow> table, params int[] keys) where TRow : Bean
    {
        foreach (int key in keys)
        {
            Row(table.GetType().Name, key).Require(table.DataMap.ContainsKey(key), "must exist");
        }
    }

    /// <summary>The asset that a row names, or null after reporting that there is none.</summary>
    protected static T? Load<T>(Subject subject, string address) where T : class
    {
        var asset = Assets.TryLoad<T>(address);
        subject.Require(asset != null, $"there is no {typeof(T).Name} at \"{address}\"");
        return asset;
    }

    protected static bool RequireComponents(Subject subject, Node node, params Type[] types)
    {
        var missing = types.Where(type => !node.GetComponents<Component>().Any(type.IsInstanceOfType)).Select(type => type.Name).ToList();
        return subject.Require(missing is [], $"\"{node.Name}\" lacks {string.Join(", ", missing)}");
    }

    /// <summary>Every record of a type, however deeply nested, in every keyed table, with the row that holds it.</summary>
    protected IEnumerable<(Subject Row, T Record)> All<T>() where T : Bean
    {
        foreach (var property in typeof(Tables).GetProperties())
        {
            if (property.PropertyType.GetProperty("DataMap")?.GetValue(property.GetValue(Tables)) is not IDictionary rows)
            {
                continue;
            }

            foreach (DictionaryEntry entry in rows)
            {
                foreach (var record in Tree((Bean)entry.Value!).OfType<T>())
                {
                    yield return (Row(property.Name, entry.Key), record);
                }
            }
        }
    }

    private static IEnumerable<Bean> Tree(Bean root) => root.NestedRecords().SelectMany(Tree).Prepend(root);

    protected sealed class Subject(string name, List<string> problems)
    {
        /// <summary>Narrows the subject to a part of the row, such as one card or one wave.</summary>
        public Subject At(string part) => new($"{name}, {part}", problems);

        /// <summary>Returns whether the rule holds, so that rules which build on it can be skipped.</summary>
        public bool Require(bool holds, string rule)
        {
            if (!holds)
            {
                problems.Add($"{name}: {rule}");
            }

            return holds;
        }
    }
}
