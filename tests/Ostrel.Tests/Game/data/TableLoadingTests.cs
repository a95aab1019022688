/*
 * Checks how the game's JSON tables are read: which errors a malformed file gives, how lenient
 * text and enumeration values are, and when the tables are loaded. The host registers the real
 * content, and a test may swap one file in the catalog before the first access to
 * OstrelSheets.Tables, which triggers the load. Smaller cases skip the catalog and build a record
 * straight from a parsed value. JSON is written with single quotes and converted before parsing.
 */
using System.Globalization;

namespace Ostrel.Tests;

public sealed class TableLoadingTests : IDisposable
{
    private const string Effects = "Hero_TbSkillEffect";
    private const string Levels = "GSystem_TbPlayerLevel";
    /// <summary>
    /// A valid first row, so that the fault in a case lies in the row after it.
    /// </summary>
    private const string Level1 = "{'Id':1,'NeedExp':0,'LevelupReward':{'Type':1,'Subtype':0,'Num':100}}";

    private readonly TestHost _host = TablesHost.Create();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Only the start of the message is compared, so a case may stop where the wording depends on
    /// the parser, as ": " does for broken JSON. Rows count from 1 but list elements from 0: the
    /// second SkillParam of the first row is "row 1, key SkillParam[1]". That case also shows that
    /// $type is matched by case, since SkUnlock passes and skunlock fails.
    /// </summary>
    [Theory]
    [InlineData(Levels, "[" + Level1 + ",{'Id':2}]", ", row 2, key NeedExp: an integer is missing")]
    [InlineData(Levels, "[{'Id':1.5}]", ", row 1, key Id: expected an integer, found 1.5")]
    [InlineData(Levels, "[{'Id':null}]", ", row 1, key Id: expected an integer, found null")]
    [InlineData(Levels, "[{'Id':1,'NeedExp':0}]", ", row 1, key LevelupReward: an object is missing")]
    [InlineData(Levels, "[{'Id':1,'NeedExp':0,'LevelupReward':{'Subtype':0}}]", ", row 1, key LevelupReward.Type: an integer is missing")]
    [InlineData(Levels, "[" + Level1 + "," + Level1 + "]", ", row 2: the key 1 is used twice")]
    [InlineData(Levels, "[7]", ", row 1: expected an object, found 7")]
    [InlineData(Levels, "{}", ": expected an array, found an object")]
    [InlineData(Levels, "[{", ": ")]
    [InlineData(Effects, "[{'Id':1,'SkillParam':[{'$type':'SkUnlock'},{'$type':'skunlock'}]}]", ", row 1, key SkillParam[1].$type: ")]
    [InlineData(Effects, "[{'Id':1,'SkillParam':[{}]}]", ", row 1, key SkillParam[0].$type: ")]
    [InlineData("Hero_TbCardMould", "[{'HeroId':1,'HeroCardInfo':[[1]]}]", ", row 1, key HeroCardInfo[0]: expected a [key, value] pair")]
    [InlineData("TbTextInfo", "[{'en':'Hello'}]", ", row 1: the row's key is missing")]
    [InlineData("TbTextInfo", "[{'id':'a','en':1e5000}]", ", row 1, key en: expected a number of a sensible size, found 1e5000")]
    [InlineData("Config_TbDataConfig", "[]", ": table mode=one, but size != 1")]
    public void AMalformedFileFailsTheLoadNamingFileRowAndKey(string file, string json, string problem)
    {
        string address = $"{OstrelSheets.Folder}{file}.json";
        // The old entry is removed first so that the address leads to the malformed text alone.
        _host.Catalog.Remove(address);
        _host.Catalog.Add(address, () => new TextAsset(file, json.Replace('\'', '"')));

        // This access is the first use of the tables and so performs the load. Touching them
        // earlier in the test would read the good file.
        Assert.StartsWith(file + problem, Assert.Throws<TableException>(() => OstrelSheets.Tables).Message);
    }

    [Fact]
    public void TextsAndEnumerationsAreReadLeniently()
    {
        var icon = new IconResource(Json("{'IconName':null}"));
        // A key left out and a key set to null both read as null, and the text form below prints
        // them as nothing.
        Assert.Equal((null, null), (icon.IconAtlas, icon.IconName));
        Assert.Equal("{ IconAtlas:,IconName:,}", icon.ToString());
        Assert.Equal((DmgType)9, new SkChangeDmgType(Json("{'DamageType':9}")).DamageType);
    }

    [Theory]
    [InlineData("100", "100")]
    [InlineData("1e2", "100")]
    [InlineData("100.0", "100")]
    [InlineData("0.5", "0.5")]
    [InlineData("-2.50E-3", "-0.0025")]
    [InlineData("-0.0", "0")]
    [InlineData("123456789012345678901234567890.5", "123456789012345678901234567890.5")]
    [InlineData("true", "true")]
    [InlineData("'7'", "7")]
    public void AnyScalarGivenForATextReadsAsItsPlainDecimalTextInAnyCulture(string json, string text)
    {
        var culture = CultureInfo.CurrentCulture;
        // A culture that swaps the comma and the point. If a number were formatted by the current
        // culture, 0.5 would come out as "0,5".
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = comma;
        try
        {
            // Exponents and trailing zeros are resolved, so 1e2 gives 100 and -2.50E-3 gives
            // -0.0025. The case of 31 digits has more than a double or a decimal can hold, so its
            // digits must not pass through either.
            Assert.Equal(text, new CommonReward(Json($"{{'Type':1,'Subtype':0,'Num':{json}}}")).Num);
        }
        finally
        {
            // Restored even when the assertion fails, or the comma would leak into later code on
            // this thread.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void AMapKeepsFileOrderAndRefusesARepeatedKey()
    {
        // The keys come back as 3, 1, so the map neither sorts nor reorders them.
        Assert.Equal([3, 1], Json("{'M':[[3,0],[1,0]]}").Map(TableValue.AsInt, TableValue.AsInt, "M").Keys);
        Assert.Throws<TableException>(() => Json("{'M':[[3,0],[3,0]]}").Map(TableValue.AsInt, TableValue.AsInt, "M"));
    }

    [Fact]
    public void RecordsHaveATextFormAndATypeId()
    {
        var bonus = new AddAttribute(Json("{'AttributeType':1,'AttributeValue':0.5}"));
        var effect = new SkillEffect(Json("{'Id':4,'SkillParam':[{'$type':'SkUnlock'},{'$type':'SkChangeDmgType','DamageType':2}]}"));

        Assert.Equal("{ AttributeType:1,AttributeValue:0.5,}", bonus.ToString());
        // A record without fields prints as "{ }", and the enumeration value 2 prints by its name,
        // Fire.
        Assert.Equal("{ Id:4,SkillParam:[{ },{ DamageType:Fire,}],}", effect.ToString());
        // The ids are fixed literals, so a change in how they are produced shows up here.
        Assert.Equal([39504667, -78440892], new[] { bonus.GetTypeId(), OstrelSheets.Tables.TbBuffMould[1].GetTypeId() });
    }

    [Fact]
    public void TablesLoadOnFirstUseAndAfreshOnPreload()
    {
        var first = OstrelSheets.Tables;
        Assert.Same(first, OstrelSheets.Tables);
        OstrelSheets.Preload();

        // Preload puts a new set in place but leaves the earlier one usable, as the two lookups
        // below show: GetOrDefault gives null for a missing row, while the indexer throws and
        // names the table and the row.
        Assert.NotSame(first, OstrelSheets.Tables);
        Assert.Null(first.TbHeroMould.GetOrDefault(7));
        Assert.Contains("TbHeroMould has no row 7", Assert.Throws<KeyNotFoundException>(() => first.TbHeroMould[7]).Message);
    }

    /// <summary>
    /// Single quotes save escaping in the C# strings. The price is that a test value cannot contain
    /// an apostrophe.
    /// </summary>
    private static TableValue Json(string text) => TableValue.Parse(text.Replace('\'', '"'));
}
