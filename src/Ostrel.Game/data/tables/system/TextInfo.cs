/*
 * Reads the texts and indexes them by Id. The keys are given explicitly because they are lower
 * case and JSON lookup is case-sensitive.
 */
namespace Ostrel.Data;

/// <summary>One text in each language.</summary>
public sealed class TextInfo(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = -1767519546;

    public string? Id = json.Text("id");
    public string? Module = json.Text("module");
    public string? Desc = json.Text("desc");
    public string? Zh = json.Text("zh");
    public string? En = json.Text("en");

    public static TextInfo DeserializeTextInfo(TableValue json) => new(json);
}

/// <summary>
/// Id may be null here; the Table constructor rejects such a row.
/// </summary>
public sealed class TbTextInfo(TableValue rows) : Table<string, TextInfo>(rows, TextInfo.DeserializeTextInfo, row => row.Id!);
