using System.Globalization;
using System.Reflection;

namespace Ostrel.Data;

/// <summary>The base of every table row and of every record nested in one. Its data are its public fields.</summary>
public abstract class Bean
{
    private readonly int _typeId;

    protected Bean(TableValue json, int typeId)
    {
        json.RequireObject();
        _typeId = typeId;
    }

    /// <summary>The hash of the record's qualified schema name, such as "Hero.BuffMould".</summary>
    public int GetTypeId() => _typeId;

    /// <summary>The hook for binding references between tables. It visits every nested record; none has anything to bind today.</summary>
    public virtual void ResolveRef(Tables tables)
    {
        foreach (var record in NestedRecords())
        {
            record.ResolveRef(tables);
        }
    }

    /// <summary>The records that this one holds directly, alone or in a collection.</summary>
    public IEnumerable<Bean> NestedRecords() => Fields().SelectMany(field => field.GetValue(this) switch
    {
        Bean record => [record],
        IDictionary map => map.Values.OfType<Bean>(),
        IList list => list.OfType<Bean>(),
        _ => [],
    });

    public override string ToString() => $"{{ {string.Concat(Fields().Select(field => $"{field.Name}:{TextOf(field.GetValue(this))},"))}}}";

    private IEnumerable<FieldInfo> Fields() =>
        GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken);

    private static string TextOf(object? value) => value switch
    {
        IDictionary map => $"{{{string.Join(',', map.Keys.Cast<object>().Select(key => $"{TextOf(key)}:{TextOf(map[key])}"))}}}",
        IList list => $"[{string.Join(',', list.Cast<object>().Select(TextOf))}]",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
